/*
 * Checks the timing and the reports of two advertisement networks, each running alone. Start
 * creates the services, sets the outcome, hides the other network and only then starts the
 * advertisements. The tests then let time pass and read the journals, the callbacks or the
 * availability that AdsManager reports.
 */
namespace Haversack.Game.Tests.Services;

public class AdNetworkTests
{
    /// <summary>
    /// The waits double up to a ceiling of 60 seconds. The rewarded waits add up to 182 seconds,
    /// which fits the 190 watched; the interstitial rows end early because the retries stop.
    /// </summary>
    [Theory]
    [InlineData("direct", AdFormat.Rewarded, new[] { 2, 4, 8, 16, 32, 60, 60 })]
    [InlineData("direct", AdFormat.Interstitial, new[] { 2, 4 })]
    [InlineData("mediation", AdFormat.Interstitial, new[] { 2, 4, 8 })]
    public void FailedLoadsAreRetriedAfterGrowingWaits(string network, AdFormat format, int[] waits)
    {
        using var game = Start(network, AdOutcome.NoFill);
        var failure = format == AdFormat.Rewarded ? "ad_rewarded_load_fail" : "ad_inter_load_fail";
        List<int> failedAt = [];
        for (var tenth = 0; tenth < 1900; tenth++)
        {
            game.Wait(0.1f);
            if (game.Analytics($"{failure} source=No fill").Count > failedAt.Count)
                failedAt.Add(tenth);
        }

        // Pairs each failure with the next and drops the fraction: failures at tenths 5 and 26 are
        // 21 tenths apart, which gives 2 seconds.
        Assert.Equal(waits, failedAt.Zip(failedAt.Skip(1), (before, after) => (after - before) / 10));
    }

    [Fact]
    public void MediatedInterstitialsKeepTheirOwnDistanceFromTheLaunchAndFromEachOther()
    {
        using var game = Start("mediation", AdOutcome.Ok);
        game.Until(AdsManager.Ins.IsInterstitialAvailable, seconds: 200);
        Assert.Equal(180, Time.Real, tolerance: 0.1);

        double? closedAt = null;
        AdsManager.Ins.ShowInterstitial("break", () => closedAt = Time.Real);
        game.Until(AdsManager.Ins.IsInterstitialAvailable, seconds: 200);
        // The 90 seconds run from the moment the advertisement closed, not from when it was
        // requested.
        Assert.Equal(90, Time.Real - closedAt!.Value, tolerance: 0.1);
        Assert.Contains("ad_format=Interstitial", Assert.Single(game.Attribution("ad_revenue network=housemediation")));
    }

    /// <summary>
    /// A video closed early calls back with nothing at all, not with false.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Ok, new[] { true })]
    [InlineData(AdOutcome.Fail, new[] { false })]
    [InlineData(AdOutcome.Close, new bool[0])]
    public void TheDirectNetworkReportsEachEndOfAVideoAndLoadsTheNext(AdOutcome outcome, bool[] expected)
    {
        using var game = Start("direct", outcome);
        game.Wait(1);
        List<bool> results = [];
        AdsManager.Ins.ShowRewardedVideo(results.Add, "gem");
        game.Wait(5);

        Assert.Equal(expected, results);
        Assert.True(AdsManager.Ins is { isOnShowAd: false } ads && ads.IsRewardedVideoAvailable());
    }

    private static Playtest Start(string onlyNetwork, AdOutcome outcome)
    {
        var game = Playtest.Bare(GameServices.Create);
        game.Ads = outcome;
        // The first child is hidden when "direct" is wanted, otherwise the second. This comes
        // before StartAds so that the hidden network never begins to load.
        AdsManager.Ins.Node.Children[onlyNetwork == "direct" ? 0 : 1].Hide();
        GameServices.StartAds();
        return game;
    }
}
