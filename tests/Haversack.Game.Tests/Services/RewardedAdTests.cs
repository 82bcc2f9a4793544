/*
 * Requests rewarded videos and checks who gets paid, how time behaves meanwhile and when the offer
 * to remove advertisements steps in. Two tallies are kept side by side: results holds what each
 * request's callback received, and watched counts the game-wide signal for a completed reward. The
 * constructor waits for a loaded video, so a test's first request can be served at once. The offer
 * comes with the fourth request of a run, so tests count their requests with care.
 */
namespace Haversack.Game.Tests.Services;

public sealed class RewardedAdTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(Profiles.AtChapter(5));
    private readonly List<bool> results = [];
    private int watched;

    public RewardedAdTests()
    {
        GameSignal.Ads.OnWatchRewardAdsComplete.AddListener(() => watched++);
        game.Until(AdsManager.Ins.IsRewardedVideoAvailable);
        game.Wait(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoHoldsTheGameStillAndPaysAtItsEnd()
    {
        // Game time stands still during the video although Time.Scale stays 1, so the scale alone
        // does not tell that the game is held.
        var (gameTime, eventsBefore) = (Time.Elapsed, game.Analytics().Count);
        Request();
        game.Wait(2.9f);
        Assert.True(game.Sees("'Advertisement'"));
        Assert.Equal((gameTime, 1, 0), (Time.Elapsed, Time.Scale, results.Count));

        game.Wait(1.5f);
        Assert.Equal([true], results);
        Assert.Equal(1, watched);
        Assert.Equal(
            ["ad_rewarded_show where=gem", "ad_rewarded_show_complete where=gem", "ad_rewarded_complete_load"],
            game.Analytics()[eventsBefore..]
        );
        Assert.Equal(["af_rewarded_ploverkin "], game.Attribution("af_"));
        Assert.Single(game.Attribution("ad_revenue"));
    }

    /// <summary>
    /// Only a failed video calls back with false; the other cases never call back. toastAfter is
    /// the game time until the notice: 5 seconds without fill, at once when offline, and null where
    /// none is awaited.
    /// </summary>
    [Theory]
    [InlineData("ads fail", null, true)]
    [InlineData("ads close", null, false)]
    [InlineData("tap close-ad", null, false)]
    [InlineData("ads nofill", 5, false)]
    [InlineData("online no", 0, false)]
    public void NoFailurePaysOrKeepsLaterAdvertisementsAway(string step, int? toastAfter, bool hearsFalse)
    {
        var script = new Script(TextWriter.Null);
        var (start, isTap) = (Time.Elapsed, step.StartsWith("tap", StringComparison.Ordinal));
        // Closing needs a video already on screen, so the request goes first there; the other
        // steps set the conditions before it.
        if (isTap)
        {
            Request();
            game.Wait(0.5f);
        }
        script.Play(game, step);
        if (!isTap)
            Request();
        if (toastAfter is { } seconds)
        {
            game.Until("'No ads available!'");
            Assert.Equal(seconds, Time.Elapsed - start, tolerance: 0.3);
        }
        game.Wait(3);
        Assert.Equal(hearsFalse ? [false] : [], results);
        Assert.Equal(0, watched);

        (game.Ads, game.Host.Online) = (AdOutcome.Ok, true);
        // The failure must leave nothing blocked: an interstitial is still available, and the next
        // request pays.
        Assert.True(AdsManager.Ins.IsInterstitialAvailable());
        Request();
        game.Until(() => watched == 1);
    }

    [Fact]
    public void TheSecondNetworkIsTriedOnlyAfterTheFirstHasHadItsChance()
    {
        // Each video the mediation loads is destroyed at once, and the call below drops the one
        // already loaded, so the first network never has anything to show.
        Sdks.Instance.Mediation.Rewarded.Loaded += Sdks.Instance.Mediation.Rewarded.Destroy;
        Sdks.Instance.Mediation.Rewarded.Destroy();
        TRemote.Instance.preload_rewarded_ad = false;
        var start = Time.Elapsed;
        Request();
        game.Until(() => watched == 1);

        // The first network gets two seconds before the second is tried. The video adds nothing to
        // this, since game time stands still while it plays.
        Assert.Equal(2, Time.Elapsed - start, tolerance: 0.1);
    }

    /// <summary>
    /// "close" drops the fourth request, leaving 4 rewards from 4 videos. "buy" pays the fourth and
    /// fifth without a video, so 5 rewards come from 3.
    /// </summary>
    [Theory]
    [InlineData("continue", 5, 5)]
    [InlineData("close", 4, 4)]
    [InlineData("buy", 5, 3)]
    public void OnlyTheFourthRequestOffersToRemoveAdvertisements(string answer, int rewards, int videos)
    {
        for (var request = 1; request <= 5; request++)
        {
            Request();
            if (request == 4)
            {
                // Unlike a video, the offer stops the game through Time.Scale, which has to be
                // back at 1 in the end.
                game.Until(() => Time.Scale == 0);
                game.Tap($"RemoveAdsPopup/{answer}");
            }
            game.Wait(5);
        }

        Assert.Equal((rewards, rewards, 1), (results.Count, watched, Time.Scale));
        Assert.Equal(videos, game.Analytics("ad_rewarded_show_complete").Count);
    }

    [Fact]
    public void TakingTheRemovalGrantsTheRewardItInterrupted()
    {
        // Three finished videos make the revival below the fourth request, the one that brings the
        // offer.
        for (var request = 1; request <= 3; request++)
        {
            Request();
            game.Until(() => watched == request);
        }
        game.Wait(2);
        game.BeginBattle();
        game.StartWave();
        game.SlayHero();
        game.Tap("RevivePopup/by-ad");
        game.Tap("RemoveAdsPopup/buy");

        game.Until(() => !BattleController.Ins.hero.IsDie(), 5);
        Assert.Equal((4, true, 1), (watched, GameSettingsModel.Instance.isRemoveAdsAll.Value, Time.Scale));
        Assert.Equal(3, game.Analytics("ad_rewarded_show_complete").Count);
    }

    [Fact]
    public void ARequestDroppedWithTheOfferStaysDroppedWhenThePackIsTakenLater()
    {
        for (var request = 1; request <= 4; request++)
        {
            Request();
            // The fourth request brings the offer instead of a video, so waiting for its reward
            // would never end.
            if (request < 4)
                game.Until(() => watched == request);
        }
        game.Tap("RemoveAdsPopup/close");
        game.Wait(1);
        game.Tap("remove-ads");
        game.Tap("RemoveAdsPopup/buy");
        game.Wait(2);

        // Still three results: buying the pack later must not pay the request that was closed
        // along with the offer.
        Assert.Equal((3, true), (results.Count, GameSettingsModel.Instance.isRemoveAdsAll.Value));
    }

    private void Request() => game.Do(() => AdsManager.Ins.ShowRewardedVideo(results.Add, "gem"));
}
