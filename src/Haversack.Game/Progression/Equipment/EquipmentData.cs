/*
 * Joins the equipment tables to the player's own gear, which PlayerEquipmentInfo holds. Questions
 * about worn items go through the inventory at each call and trust the isEquip flag, so there is
 * no second record of the slots to keep in step. Stats are separate from that flag: AddModifier
 * and RemoveModifier apply or take off those of the worn items, while Equip does not touch them.
 * Validate checks the row orders on which lookups by enum number depend.
 */
namespace Haversack.Game.Progression;

/// <summary>
/// The equipment tables and the player's gear. Items and stones come through <see cref="EquipmentDraws"/>, and items go
/// through <see cref="EquipmentCrafting"/>.
/// </summary>
public sealed class EquipmentData : ScriptableObjectSingleton<EquipmentData>, IStatSource
{
    /// <summary>
    /// None comes last in EquipmentType, so its number is the count of the real types, six. A type
    /// added after None would break this.
    /// </summary>
    public const int SlotCount = (int)EquipmentType.None;

    /// <summary>Level n of a type costs n times this much gold.</summary>
    public const int GoldPerLevel = 5;

    /// <summary>By type, then by set.</summary>
    public required List<EquipmentItemData> equipmentItems;
    public required List<PoolSubStat> poolSubStats;
    /// <summary>
    /// Must be in rarity order, since GetAmountStoneConvert uses the rarity's number as the index.
    /// </summary>
    public required List<ConflictValueWithRarity> convertEquipments;
    public required List<ConflictValueWithRarity> rateSilverSummonEquipment;
    public required List<ConflictValueWithRarity> rateGoldenSummonEquipment;
    /// <summary>
    /// One text for each set, indexed by the set's number.
    /// </summary>
    public required List<string> effectSetDescriptions;
    public required float percentForCloverSet;

    public static Signal OnEquip => Run.Local<Signals>().Equip;

    public PlayerEquipmentInfo PlayerEquipmentInfo => field ??= PlayerEquipmentInfo.Create();

    /// <summary>
    /// Built at first use and then kept, so later changes to equipmentItems are not seen. A
    /// repeated pair would throw here.
    /// </summary>
    public IReadOnlyDictionary<(EquipmentType, EquipmentSetType), EquipmentItemData> EquipmentDictionary =>
        field ??= equipmentItems.ToDictionary(entry => (entry.equipmentType, entry.equipmentSetType));

    public List<EquipmentModel> ListEquipmentEquipped => Inventory.FindAll(item => item.isEquip);

    /// <summary>
    /// Walks the live inventory lazily, so adding or removing items during the walk throws.
    /// ListEquipmentEquipped returns a new list instead.
    /// </summary>
    public IEnumerable<EquipmentModel> Unworn => Inventory.Where(item => !item.isEquip);

    /// <summary>The tallies of the latest stone draw, by type.</summary>
    internal List<GachaStoneViewInfo> GachaStoneInfo { get; } = [];

    private List<EquipmentModel> Inventory => PlayerEquipmentInfo.equipmentsHad;

    public EquipmentModel? GetEquipmentModelById(int id) => PlayerEquipmentInfo.Find(id);

    public EquipmentModel? GetWorn(EquipmentType type) =>
        Inventory.Find(item => item.isEquip && item.equipmentType == type);

    public int GetLevelEquipmentType(EquipmentType type) => PlayerEquipmentInfo.GetLevelEquipment(type);

    public int GetAmountStone(EquipmentType type) => PlayerEquipmentInfo.GetAmountStone(type);

    public int GetAmountStoneConvert(RarityType rarity) => (int)convertEquipments[(int)rarity].conflictValue;

    public void AddStone(EquipmentType type, int amount) => PlayerEquipmentInfo.AddStone(type, amount);

    public int NextLevel(EquipmentType type) => PlayerEquipmentInfo.NextLevel(type);

    /// <summary>
    /// At level 3 the next level costs 5 * (3 + 1) = 20 gold.
    /// </summary>
    public int GoldForNextLevel(EquipmentType type) => GoldPerLevel * (GetLevelEquipmentType(type) + 1);

    public bool IsCanUpgrade(EquipmentType type) => PlayerEquipmentInfo.IsCanUpgrade(type);

    public bool IsEnoughStoneToUpgrade(EquipmentType type) => IsCanUpgrade(type);

    public bool IsEnoughGoldToUpgrade(EquipmentType type) => PlayerModel.PlayerGold.CanAfford(GoldForNextLevel(type));

    public bool CanAffordUpgrade(EquipmentType type) => IsEnoughStoneToUpgrade(type) && IsEnoughGoldToUpgrade(type);

    /// <summary>
    /// Looks at the types of worn items, so stones and gold enough for an empty slot do not count.
    /// </summary>
    public bool CanUpgrade() => Inventory.Exists(item => item.isEquip && CanAffordUpgrade(item.equipmentType));

    public void UpgradeEquipment(EquipmentType type) => PlayerEquipmentInfo.UpgradeEquipment(type);

    public List<EquipmentType> GetNotEquipped() =>
        [.. Enum.GetValues<EquipmentType>().Where(type => !CheckIsEquip(type))];

    /// <summary>Whether an owned item could fill an empty slot.</summary>
    public bool CheckCanEquip() =>
        GetNotEquipped().Exists(type => Inventory.Exists(item => item.equipmentType == type));

    public bool CheckIsEquip(EquipmentType type) => GetWorn(type) is not null;

    /// <summary>
    /// Items that tie for the highest rarity all pass. The nullable cast makes Max return null when
    /// the player owns none of the type, where it would otherwise throw.
    /// </summary>
    public bool IsHighestRarity(EquipmentModel item) =>
        Inventory.Where(other => other.equipmentType == item.equipmentType).Max(other => (RarityType?)other.rarityType)
        == item.rarityType;

    /// <summary>
    /// Any rarity would do for the lookup, as EquipmentItemData.Validate demands the same main stat
    /// in all of them.
    /// </summary>
    public StatInfoType GetStatWhenUnEquip(EquipmentType type) =>
        GetWorn(type)?.GetItemData().GetMainStat(RarityType.Common).statInfoType ?? StatInfoType.None;

    /// <summary>Only marks the item. Its slot's view takes off the last one and moves the stats.</summary>
    public void Equip(int id)
    {
        PlayerEquipmentInfo.Equip(id);
        OnEquip.Dispatch();
    }

    public void UnEquip(int id) => PlayerEquipmentInfo.UnEquip(id);

    public void AddModifier() => ListEquipmentEquipped.ForEach(item => item.AddModifierTotalStatInfo());

    /// <summary>
    /// The main stat is worked out from the current level, so the order matters: a stat of 10 adds
    /// 12 at level 1, but after a rise to level 2 this would take off 14.4.
    /// </summary>
    public void RemoveModifier() => ListEquipmentEquipped.ForEach(item => item.RemoveModifierTotalStatInfo());

    void IStatSource.AddToTotalStatInfo() => AddModifier();

    public int AmountEquipmentSetEquip(EquipmentSetType set)
    {
        // A fight asks at every hit, so this makes no garbage.
        var count = 0;
        foreach (var item in Inventory)
            if (item.isEquip && item.equipmentSetType == set)
                count++;
        return count;
    }

    public bool IsEnoughSet(EquipmentSetType set) => AmountEquipmentSetEquip(set) >= SlotCount;

    public EquipmentSetType GetCurrentSetType() => EquipmentSets.All.FirstOrDefault(IsEnoughSet, EquipmentSetType.None);

    /// <summary>
    /// Each type gives its level plus one: levels 0, 0, 2, 1, 0, 0 give 1 + 1 + 3 + 2 + 1 + 1 = 9.
    /// </summary>
    public float GetHpForRobotSet() => PlayerEquipmentInfo.levelEquipment.Sum(level => level + 1f);

    /// <summary>
    /// None lies one past the last text, so it falls back to the empty string.
    /// </summary>
    public string EffectSetDescription(EquipmentSetType set) =>
        effectSetDescriptions.ElementAtOrDefault((int)set) ?? "";

    public static string ConvertEquipmentSetTypeToString(EquipmentSetType set) => set.DisplayName;

    public string NameEffectSetDescription(EquipmentSetType set) =>
        $"{ConvertEquipmentSetTypeToString(set)} ({AmountEquipmentSetEquip(set)}/{SlotCount})";

    public override void Validate(TableCheck check)
    {
        var pairs = EquipmentTypes.All.SelectMany(type => EquipmentSets.All.Select(set => (type, set)));
        // Comparing the whole sequence catches missing, repeated and misplaced rows at once. Six
        // types with five sets make 30 rows, all sets of the first type leading.
        check.That(equipmentItems.Select(entry => (entry.equipmentType, entry.equipmentSetType)).SequenceEqual(pairs));
        check.That(poolSubStats.Count >= EquipmentItemData.RarityCount);
        check.Count(effectSetDescriptions, EquipmentSets.All.Count);
        check.That(percentForCloverSet is >= 0 and <= 1);
        check.That(IsInRarityOrder(convertEquipments));
        foreach (var rates in new[] { rateSilverSummonEquipment, rateGoldenSummonEquipment })
        {
            check.That(IsInRarityOrder(rates));
            // The tolerance allows for float rounding, as fractions such as 0.1 do not add up
            // exactly.
            check.That(MathF.Abs(rates.Sum(row => row.conflictValue) - 1) < 1e-4f);
        }
    }

    private static bool IsInRarityOrder(List<ConflictValueWithRarity> rows) =>
        rows.Select(row => row.rarityType).SequenceEqual(Enum.GetValues<RarityType>()[..^1]);

    private sealed class Signals
    {
        public readonly Signal Equip = new();
    }
}
