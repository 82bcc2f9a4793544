using System.Collections.Concurrent;
using NVorbis;

namespace Haversack.Engine.Audio;

/// <summary>A clip's samples, filled from the front by a worker thread so that playing can begin at once.</summary>
internal sealed class DecodedClip
{
    private const int ChunkSamples = 8192;
    private const int PageSamples = 128 * 1024;
    private const float LongSeconds = 30;
    private static readonly TimeSpan FadeOut = TimeSpan.FromSeconds(0.35);

    private readonly short[][] _pages;
    private readonly ConcurrentQueue<short[]> _sparePages;
    private volatile int _readyFrames;

    /// <param name="sparePages">Where pages of samples are taken from, and given back to.</param>
    public DecodedClip(AudioClip clip, ConcurrentQueue<short[]> sparePages)
    {
        (Clip, _sparePages) = (clip, sparePages);
        _pages = new short[(Samples + PageSamples - 1) / PageSamples][];
        Decoding = Task.Run(Decode);
    }

    public AudioClip Clip { get; }
    public Task Decoding { get; }
    public int ReadyFrames => _readyFrames;

    /// <summary>Music takes tens of megabytes, too many to keep while it is not playing.</summary>
    public bool IsLong => Clip.Seconds > LongSeconds;

    private int Samples => Clip.Frames * Clip.Channels;

    public Vector2 this[int frame] =>
        Clip.Channels == 1
            ? new Vector2(Sample(frame)) / short.MaxValue
            : new Vector2(Sample(frame * 2), Sample(frame * 2 + 1)) / short.MaxValue;

    /// <summary>Gives the pages of a long clip to the next one. Nothing may be decoding or playing it.</summary>
    public void Release() => Array.ForEach(_pages, _sparePages.Enqueue);

    private short Sample(int index) => _pages[index / PageSamples][index % PageSamples];

    private void Write(int index, float sample) =>
        (_pages[index / PageSamples] ??= TakePage())[index % PageSamples] = (short)(sample * short.MaxValue);

    private short[] TakePage() =>
        !IsLong ? new short[Math.Min(Samples, PageSamples)]
        : _sparePages.TryDequeue(out var spare) ? spare
        : new short[PageSamples];

    private async Task Decode()
    {
        var filled = 0;
        try
        {
            using var reader = new VorbisReader(new MemoryStream(Clip.Ogg), closeOnDispose: true);
            var chunk = new float[ChunkSamples];
            int count;
            while ((count = Math.Min(reader.ReadSamples(chunk, 0, chunk.Length), Samples - filled)) > 0)
            {
                for (var i = 0; i < count; i++)
                    Write(filled++, chunk[i]);
                _readyFrames = filled / Clip.Channels;
                // With a page ready there is time to wait for those of the music before, which is fading out.
                if (IsLong && filled >= PageSamples && filled - count < PageSamples)
                    await Task.Delay(FadeOut);
            }
        }
        finally
        {
            // What a damaged file does not yield is silence.
            while (filled < Samples)
                Write(filled++, 0);
            _readyFrames = Clip.Frames;
        }
    }
}
