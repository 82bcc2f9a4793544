/*
 * Plays one battle per case and checks whether it takes a step towards the hero won by progress.
 * The step count is read before the battle and again after the way home, and the popup must show
 * exactly when the count has risen.
 */
namespace Haversack.Game.Tests;

public sealed class NewHeroProgressTests
{
    private static HeroData Newcomer => AllHeroData.Ins.GetHeroDataProcess()!;

    /// <summary>
    /// Chapters count from 0 but the pager from 1, so frontier 1 with pick 2 is a first win.
    /// Frontier 2 with pick 2 replays a chapter already won, and frontier 0 with pick 1 is a first
    /// win of the first chapter.
    /// </summary>
    [Theory]
    [InlineData(1, "2", true)]
    [InlineData(2, "2", false)]
    [InlineData(0, "1", false)]
    public void OnlyAFirstWinOfTheFrontierBeyondTheFirstChapterBringsTheNextHeroCloser(
        int frontier,
        string pick,
        bool advances
    )
    {
        using var game = Playtest.Launch(Profiles.AtChapter(frontier));
        var before = Newcomer.GetCurrentProcess();
        game.Tap($"pager/'{pick}'");
        game.BeginBattle();
        game.SlayAllWaves();
        game.Until("EndGamePopup/collect");
        game.Tap("EndGamePopup/collect");

        // The button shows once the bar has run from the step before to the one that the battle took.
        var shown = game.TryUntil(() => game.Sees("UnlockNewCharPopup/continue"), 3);
        var percent = shown ? game.TextOf("UnlockNewCharPopup/percent") : null;
        if (shown)
            game.Tap("UnlockNewCharPopup/continue");
        game.Until(() => game.CanTap("begin-battle"));

        // The percentage is null when no popup came, and one step of the hero's progress shows as
        // 20%.
        Assert.Equal(
            (advances, before + (advances ? 1 : 0), advances ? "20%" : null),
            (shown, Newcomer.GetCurrentProcess(), percent)
        );
    }
}
