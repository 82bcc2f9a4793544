namespace Haversack.Game.Tests;

public sealed class ResultProgressTests
{
    /// <summary>The first chapter has five waves; a fall in one of them leaves the waves before it cleared.</summary>
    [Theory]
    [InlineData(1, "Wave 1/5 0%", 0f, "+2")]
    [InlineData(3, "Wave 3/5 40%", 0.4f, "+7")]
    [InlineData(5, "Wave 5/5 80%", 0.8f, "+12")]
    public void ADefeatCountsTheWavesItCleared(int wave, string row, float fill, string gold)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(0));
        game.BeginBattle();
        game.SkipToWave(wave);
        game.StartWave();
        game.SlayHero();
        game.Tap("RevivePopup/decline");
        game.Until("EndGamePopup/collect");
        game.Wait(3);

        Assert.Equal($"Chapter 1 {row}", game.TextOf("ResultProgress"));
        Assert.Equal(fill, game.Find<ResultProgress>().fillProcess.Value, tolerance: 0.001);
        Assert.Equal(gold, game.TextOf("EndGamePopup/gold"));
    }
}
