/*
 * Covers the rating prompt and the forced update popup. The rating tests go through Ask, which
 * raises the request signal and looks for the popup on screen, so they test the whole path from
 * signal to view. The version comparison is a plain static call and needs no running game.
 */
namespace Haversack.Game.Tests.Services;

public class StoreTests
{
    [Theory]
    [InlineData(4, true, false, false, true)]
    [InlineData(4, false, true, false, false)]
    [InlineData(3, true, true, false, false)]
    [InlineData(3, true, false, true, true)]
    [InlineData(2, true, false, true, false)]
    [InlineData(2, true, true, false, true)]
    public void ThePromptNeedsAGoodMomentLateEnoughInTheCampaign(
        int chapter,
        bool canOpen,
        bool skipsLevel,
        bool hasSummonedGear,
        bool opens
    )
    {
        // The profile stores the tutorial mark as text. Chapter 3 with the mark opens the prompt,
        // and chapter 2 with it does not, unless the level is skipped.
        var gearTour = hasSummonedGear ? "1" : "0";
        using var game = Playtest.Launch(Profiles.AtChapter(chapter).With("Tut_FirstSummonGear", gearTour));
        Assert.Equal(opens, Ask(game, canOpen, skipsLevel));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ThePromptComesOnceADayUntilARatingIsGiven(int stars, bool reachesTheStore)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(5));
        Assert.True(Ask(game));
        // Ask only looks for the popup, so one left open would make the next answer true whatever
        // the rule says.
        game.Tap("RateUsPopup/close");
        Assert.False(Ask(game));
        game.Restart();
        Assert.False(Ask(game));

        // A restart alone keeps the day's refusal; a day away lifts it. After a rating, even
        // another day brings no prompt, and only four stars leave a review line in the host's log.
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.True(Ask(game));
        game.Tap($"star-{stars}");
        game.Tap("RateUsPopup/ok");
        game.Wait(1);
        Assert.Equal(
            reachesTheStore,
            game.Host.Log.Lines.Any(line => line.StartsWith("[Review]", StringComparison.Ordinal))
        );
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.False(Ask(game));
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 3 although it sorts lower as text. 1.1.5 against 1.1
    /// stops after two equal parts and asks for no update.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.3", true)]
    [InlineData("2.0.0", "1.9.9", true)]
    [InlineData("1.0.0", "1.1", false)]
    [InlineData("1.1.5", "1.1", false)]
    public void VersionsAreComparedByTheirCommonParts(string remote, string local, bool isNeeded) =>
        Assert.Equal(isNeeded, ForceUpdateCfg.NeedUpdateWithVersion(remote, local));

    [Theory]
    [InlineData("https://example.com/get", "https://example.com/get")]
    [InlineData("", "market://details?id=game.haversack")]
    [InlineData("file:///bin/sh", "market://details?id=game.haversack")]
    [InlineData("/bin/sh", "market://details?id=game.haversack")]
    public void TheUpdateOpensOnlyWebAndStoreAddressesAndQuits(string given, string opened)
    {
        // An address that is empty, a file or a bare path gives way to the game's own store page.
        using var game = Playtest.Launch(Profiles.AtChapter(5));
        ForceUpdatePopup.OpenViewAsync(popup => popup.ShowViewsOnlyOk(new() { androidDownloadUrl = given }));
        game.Wait(1);
        Assert.False(game.Sees("ForceUpdatePopup/cancel"));
        game.Tap("ForceUpdatePopup/ok");

        Assert.Equal([opened], game.Host.OpenedUrls);
        Assert.True(game.Run.WantsToQuit);
    }

    private static bool Ask(Playtest game, bool canOpen = true, bool skipsLevel = false)
    {
        game.Do(() => GameSignal.UI.OnRequestRate.Dispatch(canOpen, skipsLevel, "end_game"));
        game.Wait(1);
        return game.Sees("RateUsPopup");
    }
}
