using System.Runtime.InteropServices;

namespace Haversack.Engine.Audio;

/// <summary>Sums the sounding clips. The game starts voices on its thread, and the device pulls on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    private const int VoiceCount = 48;

    /// <summary>
    /// Sounds of a group that begin closer together than this are one sound to the ear, but summed they would be as
    /// loud as their number: three hits of one weapon in one frame, three times as loud as one.
    /// </summary>
    private const int TogetherFrames = SampleRate / 20;

    /// <summary>Music takes tens of megabytes decoded whole, so a longer clip is decoded just ahead of each voice.</summary>
    private const float LongestDecodedSeconds = 30;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Dictionary<AudioClip, DecodedClip> _decoded = [];
    private readonly Dictionary<AudioClip, StreamedClip> _primed = [];
    private readonly Limiter _limiter = new();
    private long _lastId;
    private long _framesRead;

    /// <summary>Hears each clip that is asked to play, with a voice free or not, on the thread that asked.</summary>
    public event Action<AudioClip, Playback>? Started;

    /// <summary>Decibels that the limiter takes off the whole mix at the last sample read.</summary>
    public float TurnDown
    {
        get
        {
            lock (_lock)
                return _limiter.TurnDown;
        }
    }

    /// <summary>Decodes a clip, or the start of a long one, in the background, so that its next play is not late.</summary>
    public Task Prepare(AudioClip clip)
    {
        lock (_lock)
        {
            if (!IsLong(clip))
                return Decoded(clip).Decoding;
            if (!_primed.TryGetValue(clip, out var stream))
                _primed[clip] = stream = new StreamedClip(clip);
            return stream.Primed;
        }
    }

    /// <summary>
    /// Starts a voice and gives its id. A sound of a group that has just begun another joins that one instead, and
    /// with every voice busy the sound is dropped; either way its id is of no voice.
    /// </summary>
    public long Play(AudioClip clip, Playback playback)
    {
        lock (_lock)
        {
            _lastId++;
            Started?.Invoke(clip, playback);
            if (Together(playback) is { } begun)
                begun.Louden(playback.Volume);
            else
                Array
                    .Find(_voices, static voice => voice.IsFree)
                    ?.Start(_lastId, FramesOf(clip), playback, _framesRead);
            return _lastId;
        }
    }

    public void SetVolume(long id, float volume)
    {
        lock (_lock)
            Find(id)?.SetVolume(volume);
    }

    public void Stop(long id)
    {
        lock (_lock)
            Find(id)?.Stop();
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples. Safe on any thread.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(frames);
            _limiter.Apply(frames);
            _framesRead += frames.Length;
        }
    }

    private static bool IsLong(AudioClip clip) => clip.Seconds > LongestDecodedSeconds;

    private Voice? Together(Playback playback)
    {
        if (playback.Loop || playback.Group is null)
            return null;
        foreach (var voice in _voices)
            if (voice.Group == playback.Group && _framesRead - voice.StartedAt < TogetherFrames)
                return voice;
        return null;
    }

    private Voice? Find(long id)
    {
        foreach (var voice in _voices)
            if (voice.Id == id)
                return voice;
        return null;
    }

    private IClipFrames FramesOf(AudioClip clip) =>
        !IsLong(clip) ? Decoded(clip)
        : _primed.Remove(clip, out var primed) ? primed
        : new StreamedClip(clip);

    private DecodedClip Decoded(AudioClip clip)
    {
        if (!_decoded.TryGetValue(clip, out var sound))
            _decoded[clip] = sound = new DecodedClip(clip);
        return sound;
    }
}
