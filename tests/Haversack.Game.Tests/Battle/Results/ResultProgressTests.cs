/*
 * Loses battles in chosen waves and checks the text, fill and gold that the defeat popup shows.
 * LoseInWave plays a battle through to the open popup and hands over the running game, which the
 * calling test disposes. One test reads that popup as it stands; the other runs its ResultProgress
 * again with numbers of its own, so it needs the popup to exist first.
 */
namespace Haversack.Game.Tests;

/// <summary>The result's progress is the wave that the battle reached over the chapter's waves, won or lost.</summary>
public sealed class ResultProgressTests
{
    /// <summary>The first chapter has five waves; the gold is 5 % of 50 for each wave reached.</summary>
    [Theory]
    [InlineData(1, "Wave 1/5 20%", 0.2f, "+2")]
    [InlineData(3, "Wave 3/5 60%", 0.6f, "+7")]
    [InlineData(5, "Wave 5/5 100%", 1f, "+12")]
    public void ADefeatCountsTheWaveThatItReached(int wave, string row, float fill, string gold)
    {
        using var game = LoseInWave(wave);

        Assert.Equal($"Chapter 1 {row}", game.TextOf("ResultProgress"));
        Assert.Equal(fill, game.Find<ResultProgress>().fillProcess.Value, tolerance: 0.001);
        // Each wave is worth 2.5, and the half is dropped: three waves make 7.5, shown as +7.
        Assert.Equal(gold, game.TextOf("EndGamePopup/gold"));
    }

    [Fact]
    public void AFallInTheFifthOfTwentyWavesReadsAQuarter()
    {
        using var game = LoseInWave(1);
        game.Do(() =>
        {
            var progress = game.Find<ResultProgress>();
            // The chapter counts from zero but is shown from one, so 0 reads "Chapter 1".
            progress.Init(chapter: 0, wave: 5, totalWave: 20);
            progress.Run(isVictory: false);
        });
        game.Wait(3);

        Assert.Equal("Chapter 1 Wave 5/20 25%", game.TextOf("ResultProgress"));
        Assert.Equal(0.25f, game.Find<ResultProgress>().fillProcess.Value, tolerance: 0.001);
    }

    private static Playtest LoseInWave(int wave)
    {
        var game = Playtest.Launch(Profiles.AtChapter(0));
        game.BeginBattle();
        game.SkipToWave(wave);
        game.StartWave();
        game.SlayHero();
        game.Tap("RevivePopup/decline");
        game.Until("EndGamePopup/collect");
        game.Wait(3);
        return game;
    }
}
