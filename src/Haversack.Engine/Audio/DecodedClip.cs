using NVorbis;

namespace Haversack.Engine.Audio;

/// <summary>A clip's samples, filled from the front by a worker thread so that playing can begin at once.</summary>
internal sealed class DecodedClip
{
    private const int ChunkSamples = 8192;

    private readonly short[] _samples;
    private volatile int _readyFrames;

    public DecodedClip(AudioClip clip)
    {
        Clip = clip;
        _samples = GC.AllocateUninitializedArray<short>(clip.Frames * clip.Channels);
        Decoding = Task.Run(Decode);
    }

    public AudioClip Clip { get; }
    public Task Decoding { get; }
    public int ReadyFrames => _readyFrames;

    public Vector2 this[int frame] =>
        Clip.Channels == 1
            ? new Vector2(_samples[frame]) / short.MaxValue
            : new Vector2(_samples[frame * 2], _samples[frame * 2 + 1]) / short.MaxValue;

    private void Decode()
    {
        var filled = 0;
        try
        {
            using var reader = new VorbisReader(new MemoryStream(Clip.Ogg), closeOnDispose: true);
            var chunk = new float[ChunkSamples];
            int count;
            while ((count = Math.Min(reader.ReadSamples(chunk, 0, chunk.Length), _samples.Length - filled)) > 0)
            {
                for (var i = 0; i < count; i++)
                    _samples[filled++] = (short)(chunk[i] * short.MaxValue);
                _readyFrames = filled / Clip.Channels;
            }
        }
        finally
        {
            // What a damaged file does not yield is silence.
            _samples.AsSpan(filled).Clear();
            _readyFrames = Clip.Frames;
        }
    }
}
