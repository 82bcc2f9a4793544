/*
 * Each method first updates the chapter's counts in PlayerCampaignInfo and then reports, so the
 * index it sends is read after the update. Chapter, wave and time come from BattleController, so a
 * battle must have begun before any of this is called.
 */
namespace Haversack.Game.Battle;

/// <summary>Counts the open battle's start and outcome for its chapter, and reports them.</summary>
public static class BattleRecords
{
    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;
    private static int Chapter => BattleController.Ins.CurrentChapter;
    /// <summary>
    /// Chapters count from 0 here and from 1 in the events: chapter 0 is reported as level 1.
    /// </summary>
    private static (string, object?) Level => ("level", Chapter + 1);
    /// <summary>
    /// Worked out anew at each read, counted from the moment BeginBattle set up the battle.
    /// </summary>
    private static double Seconds => (Time.Now - BattleController.Ins.StartFightTime).TotalSeconds;

    public static void RecordStart()
    {
        Campaign.RecordLevelStart(Chapter);
        AnalyticsUtils.LogEventsAPI("level_start", Level);
        AnalyticsUtils.LogEventsAPI_Reskin("level_start", Level, ("index", Campaign.GetStartCount(Chapter)));
    }

    public static void RecordWin()
    {
        Campaign.RecordLevelResult(Chapter, isWin: true);
        AnalyticsUtils.LogEventsAPI("win_level", Level);
        AnalyticsUtils.LogEventsAPI("level_complete", Level, ("timeplayed", Seconds));
        AnalyticsUtils.LogEventsAPI_Reskin(
            "level_complete",
            Level,
            ("index", Campaign.GetWinCount(Chapter)),
            ("time", (int)Seconds)
        );
    }

    /// <param name="gaveUp">The player turned a revive down. Such a loss reports whole seconds.</param>
    public static void RecordLoss(bool gaveUp)
    {
        Campaign.RecordLevelResult(Chapter, isWin: false);
        // After a declined revive only the reskin event below goes out.
        if (!gaveUp)
        {
            AnalyticsUtils.LogEventsAPI("lose_level", Level, ("wave", BattleController.Ins.Wave));
            AnalyticsUtils.LogEventsAPI("level_fail", Level, ("wave", BattleController.Ins.Wave));
        }
        // 83.7 seconds are sent as 83 after a declined revive, and as 83.7 otherwise.
        var time = gaveUp ? Math.Floor(Seconds) : Seconds;
        AnalyticsUtils.LogEventsAPI_Reskin(
            "level_fail",
            Level,
            ("index", Campaign.GetLoseCount(Chapter)),
            ("time", time)
        );
    }
}
