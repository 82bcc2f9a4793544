namespace Haversack.Playtesting;

public static class Profiles
{
    private static readonly string[] TutorialKeys =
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

    /// <summary>Has won that many chapters, and has every tutorial and tour behind them.</summary>
    public static Profile AtChapter(int chapter) =>
        new(() =>
        {
            PlayerModel.PlayerCampaignInfo.HackLevel(chapter);
            PlayerModel.PlayerBattleCount.Value = chapter + 1;
            foreach (var key in TutorialKeys)
                LocalStorageUtils.SetBoolean(key, true);
        });

    /// <summary>Reads "fresh", "rich", "late" or a chapter's number.</summary>
    public static Profile? Named(string name) =>
        name switch
        {
            "fresh" => Fresh,
            "rich" => Rich,
            "late" => Late,
            _ => int.TryParse(name, out var chapter) && chapter >= 0 ? AtChapter(chapter) : null,
        };
}
