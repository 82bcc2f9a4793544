namespace Haversack.Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the run's real-time clock and not the device, so the game
/// goes the same way with and without a mixer.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.05f;

    private long _voice;
    private double _endsAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect with the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Takes effect with the next <see cref="Play"/>.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, LowestPitch);
    } = 1;

    /// <summary>Takes effect with the next <see cref="Play"/>. See <see cref="Playback.Group"/>.</summary>
    public string? Group { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Mixer?.SetVolume(_voice, HeardVolume);
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Mixer?.SetVolume(_voice, HeardVolume);
        }
    }

    public bool IsPlaying => Time.Real < _endsAt;

    private static Mixer? Mixer => Run.Current.Host.Mixer;
    private float HeardVolume => Mute ? 0 : Volume;

    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        _endsAt = Loop ? double.PositiveInfinity : Time.Real + Clip.Seconds / Pitch;
        _voice = Mixer?.Play(Clip, new Playback(HeardVolume, Pitch, Loop, Group)) ?? 0;
    }

    public void Stop()
    {
        Mixer?.Stop(_voice);
        (_voice, _endsAt) = (0, 0);
    }

    protected override void OnDisable() => Stop();
}
