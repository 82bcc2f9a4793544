namespace Haversack.Engine.Audio;

/// <summary>One clip sounding in the mixer.</summary>
internal sealed class Voice
{
    // Gain glides, because a jump is heard as a click.
    private const float EffectGlideSeconds = 0.02f;
    private const float LoopGlideSeconds = 0.25f;

    private DecodedClip? _sound;
    private Playback _playback;
    private double _position;
    private float _gain;
    private bool _stopping;

    public long Id { get; private set; }
    public bool IsFree => _sound is null;

    public void Start(long id, DecodedClip sound, Playback playback)
    {
        Id = id;
        _playback = playback;
        _sound = sound;
        _position = 0;
        _gain = playback.Loop ? 0 : playback.Volume;
        _stopping = false;
    }

    public bool Plays(DecodedClip sound) => _sound == sound;

    public void SetVolume(float volume) => _playback = _playback with { Volume = volume };

    public void Stop() => _stopping = true;

    public void AddTo(Span<Vector2> output)
    {
        if (_sound is not { } sound)
            return;

        var (volume, pitch, loop) = _playback;
        var frames = sound.Clip.Frames;
        var ready = sound.ReadyFrames;
        var step = (double)pitch * sound.Clip.SampleRate / Mixer.SampleRate;
        var target = _stopping ? 0 : volume;
        var glide = 1 / ((loop ? LoopGlideSeconds : EffectGlideSeconds) * Mixer.SampleRate);

        foreach (ref var sample in output)
        {
            if (_position >= frames && loop)
                _position %= frames;
            if (_position >= frames || (_stopping && _gain == 0))
            {
                _sound = null;
                return;
            }

            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : (loop ? 0 : frame);
            if (Math.Max(frame, next) >= ready)
                return;

            _gain = _gain < target ? Math.Min(target, _gain + glide) : Math.Max(target, _gain - glide);
            sample += Vector2.Lerp(sound[frame], sound[next], (float)(_position - frame)) * _gain;
            _position += step;
        }
    }
}
