/*
 * Lists the pictures of the login calendar, the online reward and the chapter chests. Each shot
 * first puts the player's record into the wanted state, through the profile or in the running
 * game, and then opens the reward by tapping.
 */
namespace Haversack.Playtesting;

internal sealed class RewardGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            Calendar("first-week", """{"loginCount":2,"dailyRewards":[true]}"""),
            Calendar("later-week", """{"loginCount":6,"loginWeekCount":1,"dailyRewards":[true,false,true,true]}"""),
            Shot.Of(
                "rewards/online",
                Profiles.AtChapter(2),
                game =>
                {
                    // Sets the time online before the popup opens, so the shot need not play 500
                    // seconds.
                    game.Do(() => OnlineRewardData.Ins.PlayerOnlineReward.currentOnlineSecond = 500);
                    game.Tap("online");
                    game.Wait(1);
                    game.Tap("OnlineRewardPopup/step");
                    game.Wait(2);
                }
            ),
            Shot.Of(
                "rewards/chapter-chests",
                Profiles.AtChapter(1).With(() => PlayerModel.PlayerCampaignInfo.UpdateProcess(12, 1)),
                game =>
                {
                    game.Tap("chest-0");
                    game.Tap("chest-2");
                    game.Wait(3);
                }
            ),
        ];

    /// <summary>
    /// Stores the record as JSON under the calendar's own key. The later week has a false among its
    /// rewards, so it also shows a missed day.
    /// </summary>
    private static Shot Calendar(string name, string record) =>
        Shot.Of($"rewards/{name}", Profiles.AtChapter(2).With(DailyRewardData.Key, record), game => game.Tap("login"));
}
