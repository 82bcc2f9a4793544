namespace Haversack.Engine.Audio;

/// <summary>
/// A short clip's samples, decoded whole from the front by a worker thread so that playing can begin at once. Every
/// voice of the clip reads them.
/// </summary>
internal sealed class DecodedClip : IClipFrames
{
    private const int ChunkFrames = 4096;

    private readonly short[] _samples;
    private volatile int _readyFrames;

    public DecodedClip(AudioClip clip)
    {
        Clip = clip;
        _samples = new short[clip.Frames * clip.Channels];
        Decoding = Task.Run(Decode);
    }

    public AudioClip Clip { get; }
    public Task Decoding { get; }

    public Vector2 this[long frame] =>
        ClipDecoder.Frame(
            _samples,
            (int)(frame < Clip.Frames ? frame : frame % Clip.Frames) * Clip.Channels,
            Clip.Channels
        );

    public bool Holds(long first, long last) => last < _readyFrames || _readyFrames == Clip.Frames;

    public void Close() { }

    private void Decode()
    {
        using var decoder = new ClipDecoder(Clip);
        var chunk = ChunkFrames * Clip.Channels;
        for (var filled = 0; filled < _samples.Length; )
        {
            filled += decoder.Read(_samples.AsSpan(filled, Math.Min(chunk, _samples.Length - filled))) * Clip.Channels;
            _readyFrames = filled / Clip.Channels;
        }
    }
}
