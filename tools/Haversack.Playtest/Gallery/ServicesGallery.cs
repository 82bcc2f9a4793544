/*
 * Lists the pictures of advertisements, the offers and notices around them, the rating and update
 * popups and the debug panel. Most shots go through Of, which starts a rich player's game and lets
 * it run for a second before the action. RequestVideo asks for a rewarded video, and what appears
 * depends on the state before it: the seed, the videos already seen or the connection.
 */
namespace Haversack.Playtesting;

internal sealed class ServicesGallery : IGallery
{
    /// <summary>
    /// There is one advertisement shot for each tip, seeded with the tip's index so that the runs
    /// differ. Names count from 1, so seed 0 gives advertisement-1.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. Enumerable
                .Range(0, HouseAdData.Ins.tips.Count)
                .Select(tip =>
                    Shot.Of(
                        $"services/advertisement-{tip + 1}",
                        () => Playtest.Launch(Profiles.Rich, seed: tip),
                        RequestVideo
                    )
                ),
            Of("interstitial", _ => AdsManager.Ins.ShowInterstitial("gallery", null)),
            Of(
                "ad-break",
                game =>
                {
                    AdBreakPopup.OpenViewAsync(popup =>
                    {
                        // Passed by reference, so the popup can put its own handler in it. Calling
                        // it afterwards plays the moment when the ad ends.
                        Action adEnded = () => { };
                        popup.ShowViews(ref adEnded, null);
                        adEnded();
                    });
                }
            ),
            Of(
                "remove-ads",
                game =>
                {
                    // The offer comes only after a number of videos. If the constant were 3, three
                    // would be shown and closed, and the fourth request would bring the popup.
                    for (var seen = 0; seen < AdsManager.INDEX_CAN_SHOW_POPUP_BUY_ADS; seen++)
                    {
                        RequestVideo(game);
                        // Waits until the video has left the foreground, so that the next request
                        // does not meet one still showing.
                        game.Until(() => game.Run.Foreground is null);
                    }
                    RequestVideo(game);
                }
            ),
            Of(
                "no-ads",
                game =>
                {
                    // Has to come before the request, which then finds no connection.
                    game.Host.Online = false;
                    RequestVideo(game);
                }
            ),
            Of(
                "rate-us",
                game =>
                {
                    GameSignal.UI.OnRequestRate.Dispatch(true, true, "gallery");
                    game.Wait(1);
                    game.Tap("star-4");
                }
            ),
            Of("update", _ => ForceUpdatePopup.OpenViewAsync(popup => popup.ShowViewsWithOkCancel(new(), null))),
            Of(
                "debug-panel",
                game =>
                {
                    AdsDemo.Open();
                    // Single throws unless exactly one such panel is on the stage, so AdsDemo.Open
                    // must come first.
                    Stage.Current.FindAll<MediationAds>().Single().RequestBanner();
                    game.Wait(1);
                    game.Tap("load-banner");
                }
            ),
        ];

    private static Shot Of(string name, Action<Playtest> play) =>
        Shot.Of(
            $"services/{name}",
            Profiles.Rich,
            game =>
            {
                game.Wait(1);
                play(game);
            }
        );

    private static void RequestVideo(Playtest game)
    {
        // Adds to the second that Of has already played, so a first request there comes after two.
        game.Wait(1);
        AdsManager.Ins.ShowRewardedVideo(null, "gallery");
    }
}
