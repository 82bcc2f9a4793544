namespace Haversack.Game.Events;

public sealed class DailyRewardSaveData : PlayerRecord
{
    /// <summary>The days of this cycle on which the game was opened. Zero only before the first cycle.</summary>
    public int loginCount;
    public long timeEndEvent;

    /// <summary>The cycles completed before this one.</summary>
    public int loginWeekCount;

    /// <summary>Which days are claimed.</summary>
    public List<bool> dailyRewards = [];

    protected override void Repair()
    {
        loginCount = Math.Clamp(loginCount, 1, DailyRewardData.DaysInWeek);
        Pad(dailyRewards, DailyRewardData.Ins.DayCount, _ => false);
    }
}
