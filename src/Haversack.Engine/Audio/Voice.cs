namespace Haversack.Engine.Audio;

/// <summary>One clip sounding in the mixer.</summary>
internal sealed class Voice
{
    // Gain glides, because a jump is heard as a click.
    private const float EffectGlideSeconds = 0.02f;
    private const float LoopGlideSeconds = 0.25f;

    private IClipFrames? _frames;
    private Playback _playback;

    /// <summary>In frames of the clip from its start, counting on past its end while it loops.</summary>
    private double _position;
    private float _gain;
    private bool _stopping;

    public long Id { get; private set; }
    public bool IsFree => _frames is null;

    /// <summary>The group of a one-shot sound that is sounding, and of no other.</summary>
    public string? Group => _frames is null || _playback.Loop || _stopping ? null : _playback.Group;

    /// <summary>In frames of the mixer's output.</summary>
    public long StartedAt { get; private set; }

    public void Start(long id, IClipFrames frames, Playback playback, long startedAt)
    {
        Id = id;
        StartedAt = startedAt;
        _playback = playback;
        _frames = frames;
        _position = 0;
        _gain = playback.Loop ? 0 : playback.Volume;
        _stopping = false;
    }

    public void SetVolume(float volume) => _playback = _playback with { Volume = volume };

    public void Stop() => _stopping = true;

    /// <summary>Plays on at the louder of its own volume and this one. A voice not yet heard begins at it.</summary>
    public void Louden(float volume)
    {
        if (volume <= _playback.Volume)
            return;
        SetVolume(volume);
        if (_position == 0)
            _gain = volume;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (_frames is not { } frames)
            return;

        var (volume, pitch, loop, _) = _playback;
        var length = frames.Clip.Frames;
        var step = (double)pitch * frames.Clip.SampleRate / Mixer.SampleRate;
        var target = _stopping ? 0 : volume;
        var glide = 1 / ((loop ? LoopGlideSeconds : EffectGlideSeconds) * Mixer.SampleRate);

        foreach (ref var sample in output)
        {
            if ((_position >= length && !loop) || (_stopping && _gain == 0))
            {
                frames.Close();
                _frames = null;
                return;
            }

            var frame = (long)_position;
            var next = frame + 1 < length || loop ? frame + 1 : frame;
            if (!frames.Holds(frame, next))
                return;

            _gain = _gain < target ? Math.Min(target, _gain + glide) : Math.Max(target, _gain - glide);
            sample += Vector2.Lerp(frames[frame], frames[next], (float)(_position - frame)) * _gain;
            _position += step;
        }
    }
}
