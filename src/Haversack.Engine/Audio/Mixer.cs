using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Haversack.Engine.Audio;

/// <summary>Sums the sounding clips. The game starts voices on its thread, and the device pulls on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    private const int VoiceCount = 48;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Dictionary<AudioClip, DecodedClip> _decoded = [];
    private readonly ConcurrentQueue<short[]> _sparePages = [];
    private readonly Limiter _limiter = new();
    private long _lastId;

    /// <summary>Decodes a clip in the background, so that its first play is not late.</summary>
    public Task Prepare(AudioClip clip)
    {
        lock (_lock)
            return Decoded(clip).Decoding;
    }

    /// <summary>Starts a voice and gives its id. With every voice busy the sound is dropped.</summary>
    public long Play(AudioClip clip, Playback playback)
    {
        lock (_lock)
        {
            var sound = Decoded(clip);
            _lastId++;
            Array.Find(_voices, static voice => voice.IsFree)?.Start(_lastId, sound, playback);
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
            ReleaseSilentMusic();
        }
    }

    private void ReleaseSilentMusic()
    {
        foreach (var (clip, sound) in _decoded)
        {
            if (!sound.IsLong || !sound.Decoding.IsCompleted || IsSounding(sound))
                continue;
            _decoded.Remove(clip);
            sound.Release();
        }
    }

    private bool IsSounding(DecodedClip sound)
    {
        foreach (var voice in _voices)
            if (voice.Plays(sound))
                return true;
        return false;
    }

    private Voice? Find(long id)
    {
        foreach (var voice in _voices)
            if (voice.Id == id)
                return voice;
        return null;
    }

    private DecodedClip Decoded(AudioClip clip)
    {
        if (!_decoded.TryGetValue(clip, out var sound))
            _decoded[clip] = sound = new DecodedClip(clip, _sparePages);
        return sound;
    }
}
