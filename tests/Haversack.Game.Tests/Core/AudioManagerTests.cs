/*
 * Drives the AudioManager through its music, its settings and its pool of effect sources. Start
 * puts a manager on the stage of a bare game and steps it before a test uses it. Music and Effects
 * then read the clips from the sources themselves, so the tests see what was really assigned and
 * not what was asked for.
 */
namespace Haversack.Game.Tests.Core;

public class AudioManagerTests
{
    private static AudioManager Audio => AudioManager.Ins;
    private static string? Music => Audio.musicSource.Clip?.Name;

    [Theory]
    [InlineData(0, "audio/music-battle.ogg")]
    [InlineData(2, "audio/music-home.ogg")]
    public void TheFirstMusicDependsOnWhetherABattleWasEverFought(int battles, string music)
    {
        using var game = Start(Profiles.Fresh.With(() => PlayerModel.PlayerBattleCount.Value = battles));
        // The music must still be playing after 200 seconds.
        game.Wait(200);

        Assert.Equal(music, Music);
        Assert.True(Audio.musicSource.IsPlaying);
    }

    [Fact]
    public void MusicOffOnlyMutesWhileSoundOffBlocksEveryChange()
    {
        using var game = Start(Profiles.AtChapter(2).With(() => GameSettingsModel.Instance.isMusicOn.Value = false));
        Assert.True(Audio.musicSource is { IsPlaying: true, Mute: true });

        // Requests made while sound is off are lost, not queued: turning it on again brings
        // neither the boss music nor the win effect.
        GameSettingsModel.Instance.isSoundOn.Value = false;
        Audio.PlayMusic(AudioType.BGM_Boss);
        Audio.PlayAudio(AudioType.SFX_Win);
        GameSettingsModel.Instance.isSoundOn.Value = true;
        Audio.CheckIsMusicBoss();
        game.Step(2);
        Assert.Equal("audio/music-home.ogg", Music);
        Assert.Empty(Effects());

        // Sound is on again and music still off, so the request now takes effect though muted. The
        // same check that left the home music alone then ends on the battle music.
        Audio.PlayMusic(AudioType.BGM_Boss);
        game.Step(2);
        Audio.CheckIsMusicBoss();
        game.Step(2);
        Assert.Equal("audio/music-battle.ogg", Music);
    }

    [Fact]
    public void EffectsBeyondThePoolAreDroppedUntilASourceHasFinishedInRealTime()
    {
        using var game = Start(Profiles.Fresh);
        AudioData.Ins.maxSource = 3;
        // Game time stands still, so a source can become free only by real time.
        Time.Scale = 0;
        foreach (var type in new[] { AudioType.SFX_Win, AudioType.SFX_Click, AudioType.SFX_Lose, AudioType.SFX_Merge })
        {
            Audio.PlayAudio(type);
            game.Step(2);
        }
        // The fourth effect finds all three sources busy and is dropped.
        Assert.Equal(["audio/win.ogg", "audio/click.ogg", "audio/lose.ogg"], Effects());

        game.Wait(0.5f);
        Audio.PlayAudio(AudioType.SFX_Merge);
        game.Step(2);
        // Only the middle source, which held the click, has finished after half a second, so the
        // merge sound takes its place.
        Assert.Equal(["audio/win.ogg", "audio/merge.ogg", "audio/lose.ogg"], Effects());
    }

    [Fact]
    public void EachKindsEffectsSoundAsAGroupOfTheirOwn()
    {
        using var game = Start(Profiles.Fresh);
        var mixer = new Mixer();
        var groups = new List<string?>();
        mixer.Started += (_, playback) => groups.Add(playback.Group);
        // The test's own mixer replaces the host's before any effect plays, so its event sees each
        // start with its group.
        game.Host.Mixer = mixer;

        foreach (var type in new[] { AudioType.SFX_Item_Bullet, AudioType.SFX_EnemyHit, AudioType.SFX_Item_Bullet })
            Audio.PlayAudio(type);
        game.Step(2);

        Assert.Equal(["SFX_Item_Bullet", "SFX_EnemyHit", "SFX_Item_Bullet"], groups);
    }

    private static Playtest Start(Profile profile)
    {
        var game = Playtest.Bare(() => Stage.Current.Add(new AudioManager().OnNode()), profile);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// The music source sits among the manager's children too and is left out.
    /// </summary>
    private static IEnumerable<string?> Effects() =>
        Audio
            .Node.GetInChildren<AudioSource>()
            .Where(source => source != Audio.musicSource)
            .Select(source => source.Clip?.Name);
}
