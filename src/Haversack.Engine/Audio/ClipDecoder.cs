using NVorbis;

namespace Haversack.Engine.Audio;

/// <summary>
/// Reads a clip's 16-bit samples from its start. It gives exactly the clip's frames: silence where a damaged file
/// yields none, and nothing past the clip's length.
/// </summary>
internal sealed class ClipDecoder : IDisposable
{
    private const int ChunkSamples = 8192;

    private readonly AudioClip _clip;
    private readonly float[] _chunk = new float[ChunkSamples];
    private VorbisReader? _reader;
    private int _frame;

    public ClipDecoder(AudioClip clip)
    {
        _clip = clip;
        try
        {
            _reader = new VorbisReader(new MemoryStream(clip.Ogg), closeOnDispose: true);
        }
        catch (Exception damage) when (IsDamage(damage)) { }
    }

    /// <summary>The frame whose first sample is at the index.</summary>
    public static Vector2 Frame(short[] samples, int index, int channels) =>
        channels == 1
            ? new Vector2(samples[index]) / short.MaxValue
            : new Vector2(samples[index], samples[index + 1]) / short.MaxValue;

    /// <summary>Fills as many whole frames of the span as the clip has left, and gives their count.</summary>
    public int Read(Span<short> samples)
    {
        var frames = Math.Min(samples.Length / _clip.Channels, _clip.Frames - _frame);
        var wanted = samples[..(frames * _clip.Channels)];
        var filled = 0;
        int count;
        while (filled < wanted.Length && (count = ReadChunk(Math.Min(ChunkSamples, wanted.Length - filled))) > 0)
            for (var i = 0; i < count; i++)
                wanted[filled++] = (short)(_chunk[i] * short.MaxValue);
        wanted[filled..].Clear();
        _frame += frames;
        return frames;
    }

    public void Dispose()
    {
        _reader?.Dispose();
        _reader = null;
    }

    private int ReadChunk(int samples)
    {
        try
        {
            return _reader?.ReadSamples(_chunk, 0, samples) ?? 0;
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            Dispose();
            return 0;
        }
    }

    // The decoder throws all manner of exceptions at a damaged file, and any of them ends its sound.
    private static bool IsDamage(Exception exception) => exception is not OutOfMemoryException;
}
