/*
 * Requests interstitials outside a battle and checks when a break is allowed, how it unfolds and
 * that the caller always gets to go on. The constructor opens the wave and chapter gates, so that
 * time alone decides unless a test closes a gate again. Request passes a callback that counts in
 * wentOn, and that count tells whether the game was held up or released.
 */
namespace Haversack.Game.Tests.Services;

public sealed class InterstitialTests : IDisposable
{
    private const string Continue = "AdBreakPopup/continue";

    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(5));
    private int wentOn;

    public InterstitialTests() => (RemoteConfig.Ins.wave_start_show_ad, RemoteConfig.Ins.inter_start_level) = (0, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABreakComesOnceAMinuteAndWaitsForThePlayer()
    {
        // 50 seconds are less than the minute required, so the request goes on at once without a
        // break; the 11 that follow bring the total to 61.
        game.Wait(50);
        Request();
        Assert.Equal(1, wentOn);

        game.Wait(11);
        Request();
        game.Wait(0.6f);
        // The popup comes first, alone; the advertisement follows within the next half second, and
        // the button only after it.
        Assert.True(game.Sees("AdBreakPopup") && !game.Sees(Continue) && !game.Sees("'Advertisement'"));
        game.Until("'Advertisement'", seconds: 0.5f);
        game.Until(Continue);
        // Time enough to show that the break does not end by itself: wentOn stays at 1 until the
        // tap.
        game.Wait(2);
        // No battle is being fought: the break leads back to the screen behind it.
        Assert.Equal((1, "Back to the game!"), (wentOn, game.Find<AdBreakPopup>().message.Text));
        game.Tap(Continue);
        Assert.Equal(2, wentOn);
        Assert.Equal(
            ["ad_inter_show where=wave", "ad_inter_show_complete where=wave"],
            game.Analytics("ad_inter_show")
        );

        game.Wait(55);
        Assert.False(AdsRules.Ins.IsCanShowAd());
        game.Wait(5);
        // This path has no popup beforehand, so the advertisement itself must be up within half a
        // second.
        AdsRules.Ins.ShowInterstitialWithoutAdBreak("endgame");
        game.Until("'Advertisement'", seconds: 0.5f);
        Assert.Equal(["af_inters_ploverkin", "af_inters_ploverkin"], game.Attribution("af_"));
    }

    [Theory]
    [InlineData("nofill")]
    [InlineData("fail")]
    [InlineData("offline")]
    [InlineData("removed")]
    [InlineData("no button")]
    public void TheBattleGoesOnWhateverHappensDuringTheBreak(string mishap)
    {
        game.Wait(61);
        Request();
        game.Wait(0.3f);
        // Only "nofill" and "fail" name an outcome, so the other mishaps fall back to Ok and
        // strike by the settings below. All of them come 0.3 seconds into a break that has already
        // begun.
        game.Ads = Enum.TryParse<AdOutcome>(mishap, ignoreCase: true, out var outcome) ? outcome : AdOutcome.Ok;
        game.Host.Online = mishap != "offline";
        GameSettingsModel.Instance.isRemoveAdsAll.Value = mishap == "removed";
        RemoteConfig.Ins.enable_continue_ad_break_button = mishap != "no button";
        game.Wait(4);
        // Without the button, the break has to end by itself within the four seconds.
        if (mishap != "no button")
            game.Tap(Continue);

        Assert.Equal((1, false), (wentOn, AdsManager.Ins.isOnShowAd));
    }

    [Theory]
    [InlineData("wave")]
    [InlineData("chapter")]
    [InlineData("removed")]
    public void AClosedGateLetsTheBattleGoOnAtOnce(string gate)
    {
        // A gate set to the current wave or chapter is open, and one above it is closed. The 61
        // seconds below rule out the capping time as the cause.
        RemoteConfig.Ins.wave_start_show_ad = AdsRules.CurrentWave + (gate == "wave" ? 1 : 0);
        RemoteConfig.Ins.inter_start_level = AdsRules.CurrentLevel + (gate == "chapter" ? 1 : 0);
        GameSettingsModel.Instance.isRemoveAdsInter.Value = gate == "removed";
        game.Wait(61);
        Request();

        Assert.Equal(1, wentOn);
    }

    private void Request() => game.Do(() => AdsRules.Ins.ShowInterstitial("wave", () => wentOn++));
}
