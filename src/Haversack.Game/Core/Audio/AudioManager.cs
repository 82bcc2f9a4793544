/*
 * Looks up a sound's row in AudioData and has it play on a source chosen here. Music uses its one
 * fixed source, so a new track replaces the old; effects take an idle source from the pool. The
 * sound setting decides whether anything starts, while the music setting only mutes the music
 * source.
 */
namespace Haversack.Game.Core;

/// <summary>Plays music on a source of its own, and effects on a pool of sources that grows up to a limit.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public readonly AudioSource musicSource = new();

    private readonly List<AudioSource> _sources = [];
    private AudioType _currentBGMType;

    private static bool IsSoundOn => GameSettingsModel.Instance.isSoundOn.Value;

    /// <summary>
    /// With sound off it returns before noting the type, so CheckIsMusicBoss still goes by the last
    /// track that was let through.
    /// </summary>
    public void PlayMusic(AudioType type)
    {
        if (!IsSoundOn)
            return;
        _currentBGMType = type;
        AudioData.Ins.Find(type)?.Play(musicSource);
    }

    public void PlayAudio(AudioType type)
    {
        if (IsSoundOn && TakeFreeSource() is { } source)
            AudioData.Ins.Find(type)?.Play(source);
    }

    public void PlayAudio(BaseAudio audio)
    {
        if (IsSoundOn && TakeFreeSource() is { } source)
            audio.Play(source);
    }

    public void StopAudio(AudioType type) => AudioData.Ins.Find(type)?.Stop();

    public void StopMusic() => musicSource.Stop();

    public void SettingMusic(bool isActive) => musicSource.Mute = !isActive;

    /// <summary>Goes back to the battle music if the boss theme is playing.</summary>
    public void CheckIsMusicBoss()
    {
        if (_currentBGMType == AudioType.BGM_Boss)
            PlayMusic(AudioType.BGM_Battle);
    }

    protected override void Awake()
    {
        Node.Add(musicSource);
        SettingMusic(GameSettingsModel.Instance.isMusicOn.Value);
        // A player who has not yet fought a battle starts with the battle music, not the home
        // music.
        PlayMusic(PlayerModel.PlayerBattleCount.Value == 0 ? AudioType.BGM_Battle : AudioType.BGM_Home);
    }

    /// <summary>
    /// Reuses an idle source before adding one. At the limit it gives null, and PlayAudio then
    /// drops the new sound rather than cutting off another.
    /// </summary>
    private AudioSource? TakeFreeSource()
    {
        foreach (var source in _sources)
            if (!source.IsPlaying)
                return source;
        if (_sources.Count >= AudioData.Ins.maxSource)
            return null;
        _sources.Add(Node.Add(new AudioSource()));
        return _sources[^1];
    }
}
