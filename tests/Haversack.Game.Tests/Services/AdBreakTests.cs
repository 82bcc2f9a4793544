/*
 * Drives a battle to the point where an interstitial is due, then checks the break, its outcome
 * and what the analytics journal records. The constructor does the shared approach for each test:
 * it starts the battle, outwaits the capping time and skips ahead to the fifth wave. Each test
 * then taps on from there, or wins or loses the chapter.
 */
namespace Haversack.Game.Tests.Services;

/// <summary>Interstitials as a player meets them: in a battle, under the default rules.</summary>
public sealed class AdBreakTests : IDisposable
{
    private const string Continue = "AdBreakPopup/continue";
    private const int FirstChapterWithBreaks = 3;

    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(FirstChapterWithBreaks));

    public AdBreakTests()
    {
        game.Do(() => TotalStatInfo.Ins.AddModifier(StatInfoType.Hp, 100));
        game.BeginBattle();
        // One second more than the capping time, so that time alone no longer holds an
        // interstitial back.
        game.Wait(AdsRules.InterCappingTime + 1);
        game.SkipToWave(5);
        // An empty journal here means that every line a test finds later comes from its own steps.
        Assert.Empty(game.Analytics("ad_inter_show"));
    }

    public void Dispose() => game.Dispose();

    private string Message => game.Find<AdBreakPopup>().message.Text;

    [Theory]
    [InlineData(AdOutcome.Ok, true, true)]
    [InlineData(AdOutcome.Close, true, true)]
    [InlineData(AdOutcome.Fail, true, false)]
    [InlineData(AdOutcome.NoFill, true, false)]
    [InlineData(AdOutcome.Ok, false, false)]
    public void TheFifthWaveComesAfterABreakHoweverThatGoes(AdOutcome outcome, bool isOnline, bool isShown)
    {
        game.Tap("battle/fight");
        // The outcome and the connection change only once the popup is up, so the trouble strikes
        // a break that has already begun.
        game.Until("AdBreakPopup");
        (game.Ads, game.Host.Online) = (outcome, isOnline);
        var wasShown = false;
        game.Until(() =>
        {
            // The advertisement is gone by the time the button can be tapped, so each check has to
            // remember whether it was seen.
            wasShown |= game.Sees("'Advertisement'");
            return game.CanTap(Continue);
        });
        // The wave is still 4 while the break waits; it becomes 5 only after the tap.
        Assert.Equal((isShown, 4, "Back to the fight!"), (wasShown, BattleController.Ins.Wave, Message));

        game.Tap(Continue);
        game.Until(() => BattleController.Characters.Count > 0);
        game.SlayWave();
        game.TakeBreak();
        Assert.Equal((5, false), (BattleController.Ins.Wave, AdsManager.Ins.isOnShowAd));
    }

    [Fact]
    public void AnotherFollowsTheResultOfAWonChapter()
    {
        // With no fill during the waves, no break in battle shows an advertisement, which leaves
        // the one after the result alone in the journal.
        game.Ads = AdOutcome.NoFill;
        game.SlayAllWaves();
        game.Ads = AdOutcome.Ok;
        game.Until("FirstWinPopup/continue");
        game.Tap("FirstWinPopup/continue");
        game.Until("EndGamePopup/collect");
        game.Tap("EndGamePopup/collect");
        game.Until("'Advertisement'");
        game.Until(() => game.CanTap("UnlockNewCharPopup/continue") || game.CanTap("RateUsPopup/close"));

        Assert.Equal(
            ["ad_inter_show where=inters_endgame", "ad_inter_show_complete where=inters_endgame"],
            game.Analytics("ad_inter_show")
        );
    }

    [Fact]
    public void NoneFollowsTheResultUntilTheChapterAfterTheFirstWithBreaksIsReached()
    {
        // Without a capping time, only the chapter stands between the result and another interstitial.
        RemoteConfig.Ins.inter_capping_time = 0;
        game.Tap("battle/fight");
        game.Until(Continue);
        game.Tap(Continue);
        game.Until(() => BattleController.Characters.Count > 0);
        // A lost battle leaves the player in chapter 3, whereas a won one would move them on to
        // the next.
        game.SlayHero();
        game.Tap("RevivePopup/decline");
        game.Until("EndGamePopup/collect");
        game.Tap("EndGamePopup/collect");
        game.Wait(3);

        Assert.Equal(
            ["ad_inter_show where=inters_continue_wave", "ad_inter_show_complete where=inters_continue_wave"],
            game.Analytics("ad_inter_show")
        );
    }
}
