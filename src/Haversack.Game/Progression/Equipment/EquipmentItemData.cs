namespace Haversack.Game.Progression;

/// <summary>What the items of one type and set give, by rarity.</summary>
public sealed class EquipmentItemData : IValidated
{
    public const int RarityCount = (int)RarityType.None;
    public const int BonusCount = RarityCount - 1;

    private const float GrowthPerLevel = 0.2f;

    private static readonly StatInfoType[] Chances =
    [
        StatInfoType.CritRate,
        StatInfoType.DodgeRate,
        StatInfoType.Luck,
        StatInfoType.ExtraItemRate,
        StatInfoType.CoinOnKillChance,
    ];

    public EquipmentType equipmentType;
    public EquipmentSetType equipmentSetType;
    public List<StatWithRarityType> mainStats = [];
    public List<StatWithRarityType> secondaryStat = [];

    /// <summary>The bonus stats. Each rarity above the lowest switches on one more, in this order.</summary>
    public List<StatWithRarityType> secondaryStat2 = [];

    public StatWithValue GetMainStat(RarityType rarity) => mainStats[(int)rarity].statWithValue;

    public StatWithValue GetSecondaryStat(RarityType rarity) => secondaryStat[(int)rarity].statWithValue;

    /// <summary>The main stat at the level that the player has raised this type to.</summary>
    public float GetCurrentValueAdd(RarityType rarity) =>
        GetMainStat(rarity).value
        * MathF.Pow(1 + GrowthPerLevel, EquipmentData.Ins.GetLevelEquipmentType(equipmentType));

    public float GetCurrentValueAddNextLevel(RarityType rarity) => GetCurrentValueAdd(rarity) * GrowthPerLevel;

    public string GetEquipmentName() => equipmentSetType.NameOf(equipmentType);

    public void Validate(TableCheck check)
    {
        check.Count(mainStats, RarityCount);
        check.Count(secondaryStat, RarityCount);
        check.Count(secondaryStat2, BonusCount);
        var main = GetMainStat(RarityType.Common).statInfoType;
        check.That(mainStats.All(row => row.statWithValue.statInfoType == main));
        // A main stat grows without limit.
        check.That(!Chances.Contains(main));
    }
}

public sealed class StatWithRarityType : IValidated
{
    public required RarityType rarityType;
    public required StatWithValue statWithValue;

    // Equipment stats are printed as percentages.
    public void Validate(TableCheck check) =>
        check.That(statWithValue.statInfoType is { IsCount: false } and not StatInfoType.None);
}
