namespace Haversack.Game.Events;

public enum DailyRewardType
{
    Normal,
    Special,
}

/// <summary>One day of the login calendar.</summary>
public sealed class DailyRewardInfo
{
    public DailyRewardType type;

    /// <summary>Otherwise it pays gems.</summary>
    public bool isGold;
    public required int rewardCount;

    /// <summary>Unlocked in the first cycle.</summary>
    public TypeWeapon? rewardWeapon;

    /// <summary>Of the item given in every later cycle.</summary>
    public RarityType equipmentRarity = RarityType.None;
}

public sealed class WeeklyRewardData : IValidated
{
    public required List<DailyRewardInfo> dailyRewards;

    public void Validate(TableCheck check) => check.Count(dailyRewards, DailyRewardData.DaysInWeek);
}
