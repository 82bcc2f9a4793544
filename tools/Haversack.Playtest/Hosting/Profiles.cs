namespace Haversack.Playtesting;

public static class Profiles
{
    private const int StockedKeys = 60;
    private const int StockedStones = 200;
    private const int StockedPassLevel = 12;

    /// <summary>The saved flags of every tutorial and tour, each true once it is done.</summary>
    public static readonly string[] TutorialKeys =
    [
        "TutBeginGame",
        "Tut_FirstGame",
        "Tut_DragDrop",
        "Tut_MergeWeapon",
        "Tut_GachaLibrary",
        "Tut_FirstSummonGear",
        "Tut_CanBuySlot",
        "Tut_FreeSpeedUp",
    ];

    /// <summary>A new install.</summary>
    public static Profile Fresh { get; } = new(() => { }) { IsGreeted = true };

    /// <summary>Far enough for every feature, with plenty to spend.</summary>
    public static Profile Rich { get; } =
        AtChapter(20).With(PlayerCurrencyType.Gold, 250_000).With(PlayerCurrencyType.Gem, 20_000);

    /// <summary>Deep into the campaign, with a full wardrobe, and greeted at home as in real play.</summary>
    public static Profile Late { get; } =
        AtChapter(45)
            .With(PlayerCurrencyType.Gold, 40_000_000)
            .With(PlayerCurrencyType.Gem, 3_000)
            .WithDraws(40, ChestType.SilverChest)
            .WithDraws(30, ChestType.GoldenChest)
            .With(() => EquipmentData.Ins.ResultGachaStone(300)) with
        {
            IsGreeted = true,
        };

    /// <summary>
    /// Late, with something to buy or claim in every corner: keys, stones, soul crystals, levels of the pass, days of
    /// the calendar and rewards of the collection. Gold stays below ten million, where sums are exact, and the game
    /// has been rated, so that no prompt comes between two purchases.
    /// </summary>
    public static Profile Stocked { get; } =
        Late.With(PlayerCurrencyType.Gold, 5_000_000)
            .With(PlayerCurrencyType.Gem, 100_000)
            .With(PlayerCurrencyType.SoulCrystal, 500)
            .With(Stock);

    /// <summary>Has won that many chapters, and has every tutorial and tour behind them.</summary>
    public static Profile AtChapter(int chapter) =>
        new(() =>
        {
            PlayerModel.PlayerCampaignInfo.HackLevel(chapter);
            PlayerModel.PlayerBattleCount.Value = chapter + 1;
            foreach (var key in TutorialKeys)
                LocalStorageUtils.SetBoolean(key, true);
        });

    private static readonly Dictionary<string, Profile> ByName = new()
    {
        ["fresh"] = Fresh,
        ["rich"] = Rich,
        ["late"] = Late,
        ["stocked"] = Stocked,
    };

    /// <summary>The profiles that have a name, in the order of their growth.</summary>
    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>Reads a profile's name, or the index of a chapter, counted from 0, as for <see cref="AtChapter"/>.</summary>
    public static Profile? Named(string name) =>
        ByName.GetValueOrDefault(name)
        ?? (int.TryParse(name, out var chapter) && chapter >= 0 ? AtChapter(chapter) : null);

    private static void Stock()
    {
        GameSettingsModel.Instance.rateUs.Value = true;
        foreach (var chest in (ChestType[])[ChestType.SilverChest, ChestType.GoldenChest])
            ExchangeShopData.Ins.PlayerExchangeShopInfo.AddKeys(chest, StockedKeys);
        foreach (var type in EquipmentTypes.All)
            EquipmentData.Ins.AddStone(type, StockedStones);
        SOBattlePassData.Ins.PlayerBattlePass.SetLevel(StockedPassLevel, exp: 0);
        foreach (var weapon in DataAllWeapon.Ins.Unlocked)
            for (var level = 0; level < DataItemWeapon.LevelCount; level++)
                weapon.SetActiveLevelWeapon(level);
        // The next day's launch counts one more, and every day up to it waits to be claimed.
        var calendar = new DailyRewardSaveData
        {
            loginCount = DailyRewardData.DaysInWeek - 2,
            dailyRewards = [.. Enumerable.Repeat(false, DailyRewardData.Ins.DayCount)],
        };
        LocalStorageUtils.SetString(DailyRewardData.Key, Json.Write<object>(calendar));
    }
}
