namespace Haversack.Game.Core;

/// <summary>How one kind of sound is played.</summary>
public sealed class AudioInfoWithType : IValidated
{
    public required AudioType type;

    /// <summary>Files of content/audio, without their ending. Each play picks one.</summary>
    public required List<string> clips;
    public required float volume;
    public bool isLoop;

    private List<BaseAudio>? _takes;
    private AudioSource? _source;

    public void Play(AudioSource source)
    {
        _source = source;
        // One kind's sounds that begin together are heard as one, whichever clips they picked.
        _takes ??= clips.ConvertAll(clip => new BaseAudio(
            new AudioClipReference(clip),
            volume,
            isLoop,
            type.ToString()
        ));
        _takes.GetRandom().Play(source);
    }

    public void Stop() => _source?.Stop();

    public void Validate(TableCheck check)
    {
        check.That(clips.Count > 0);
        check.That(volume is > 0 and <= 1);
        foreach (var clip in clips.Where(clip => !ContentFolder.Current.Exists(AudioClip.PathOf(clip))))
            check.Fail($"there is no sound \"{clip}\".");
    }
}
