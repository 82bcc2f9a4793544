/*
 * Runs a seven-day login cycle: counts the days, tells which can be claimed, pays them and saves
 * the result. The save is loaded at the first use of Record, and that load also counts the day's
 * login, so even a plain query can advance the cycle. Views read the state by week and day and
 * claim through ClaimReward, which signals OnDailyRewardUpdate. The first cycle can add a weapon
 * to the currency, later ones a piece of equipment.
 */
namespace Haversack.Game.Events;

/// <summary>The login calendar. A day counts when the game is opened on it, so a missed day costs nothing.</summary>
public sealed class DailyRewardData : ScriptableObjectSingleton<DailyRewardData>, IWeaponSource
{
    public const string Key = "LoginEvent";
    public const int DaysInWeek = 7;
    private const long SecondsInNominalDay = 86_401;

    public int dailyRewardCount = 14;
    public required List<WeeklyRewardData> weeklyRewards;

    private DailyRewardSaveData? _record;

    public Signal OnDailyRewardUpdate { get; } = new();

    public IReadOnlyList<WeeklyRewardData> WeeklyRewardInfos => weeklyRewards;
    public int DayCount => weeklyRewards.Count * DaysInWeek;
    public int LoginTime => Record.loginCount;
    public bool IsFirstCycle => Record.loginWeekCount <= 0;
    /// <summary>
    /// Looks only at the days reached so far; later days are unclaimed too but cannot be collected
    /// yet.
    /// </summary>
    public bool IsHasReward => Record.dailyRewards.Take(LoginTime).Contains(false);

    IEnumerable<TypeWeapon> IWeaponSource.WeaponsGiven =>
        weeklyRewards.SelectMany(week => week.dailyRewards).Select(day => day.rewardWeapon).OfType<TypeWeapon>();

    private DailyRewardSaveData Record => _record ?? Load();

    public DailyRewardInfo GetDailyRewardInfo(int week, int day) => weeklyRewards[week].dailyRewards[day];

    /// <summary>
    /// On the seventh login 7 / 7 gives 1, past the end of a one-week table, so the result is held
    /// to the last week.
    /// </summary>
    public int GetWeekIndex() => Math.Min(LoginTime / DaysInWeek, weeklyRewards.Count - 1);

    public bool IsRewarded(int week, int day) => Record.dailyRewards[IndexOf(week, day)];

    /// <summary>
    /// With 3 logins, indexes 0 to 2 are open and index 3 is not.
    /// </summary>
    public bool IsCanRewardInDay(int week, int day) => IndexOf(week, day) < LoginTime && !IsRewarded(week, day);

    public void ClaimReward(int week, int day)
    {
        // Keeps a second tap, or a tap on a day not yet reached, from paying.
        if (!IsCanRewardInDay(week, day))
            return;
        var info = GetDailyRewardInfo(week, day);
        Wallet.Earn(
            info.isGold ? PlayerCurrencyType.Gold : PlayerCurrencyType.Gem,
            info.rewardCount,
            "popup_daily_reward"
        );
        Record.dailyRewards[IndexOf(week, day)] = true;
        if (IsFirstCycle && info.rewardWeapon is { } kind)
            GiveWeapon(DataAllWeapon.Ins[kind]);
        if (!IsFirstCycle && info.equipmentRarity != RarityType.None)
            GiveEquipment(info.equipmentRarity);
        OnDailyRewardUpdate.Dispatch();
        Record.Save();
    }

    // A cycle ends after seven days, so a second week could never be claimed.
    public override void Validate(TableCheck check) => check.Count(weeklyRewards, 1);

    private static int IndexOf(int week, int day) => week * DaysInWeek + day;

    private static void GiveWeapon(DataItemWeapon weapon)
    {
        CollectWeaponPopup.OpenViewAsync(popup => popup.InitWithWeapon(weapon.model[DataItemWeapon.MaxLevel], null));
        weapon.UnlockWeapon();
    }

    private static void GiveEquipment(RarityType rarity)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_ChestOpen);
        var drawn = EquipmentData.Ins.GachaEquipmentByRarity(1, ChestType.SilverChest, rarity);
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(drawn));
    }

    private DailyRewardSaveData Load()
    {
        // The field is set before anything below runs, because CountLogin and ResetCycle read
        // Record and would otherwise start the load again.
        var record = _record = PlayerRecord.Load<DailyRewardSaveData>(Key, saveNew: false);
        // A new record goes straight to ResetCycle, which sets the count to 1, so the first day is
        // not counted twice.
        if (record.loginCount == 0)
            ResetCycle();
        else if (TimeUtils.GameTime.isFirstSessionInDay)
            CountLogin();
        OnDailyRewardUpdate.Dispatch();
        return record;
    }

    /// <summary>
    /// Counts up to 7. The next login day after that opens a new cycle and is its first day, so the
    /// count goes from 7 to 1, and days left unclaimed in the old cycle are gone.
    /// </summary>
    private void CountLogin()
    {
        if (Record.loginCount < DaysInWeek)
        {
            Record.loginCount++;
            Record.Save();
            return;
        }
        Record.loginWeekCount++;
        ResetCycle();
    }

    private void ResetCycle()
    {
        Record.loginCount = 1;
        // With 14 days this adds 14 * 86,401 = 1,209,614 to the current time.
        Record.timeEndEvent = TimeUtils.GameTime.CurrentTime + dailyRewardCount * SecondsInNominalDay;
        Record.dailyRewards = [.. Enumerable.Repeat(false, DayCount)];
        Record.Save();
    }
}
