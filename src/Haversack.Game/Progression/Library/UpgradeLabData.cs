namespace Haversack.Game.Progression;

/// <summary>The library: rolls that raise a random stat for gold, and a weapon for every four of them.</summary>
public sealed class UpgradeLabData : ScriptableObjectSingleton<UpgradeLabData>, IStatSource, IWeaponSource
{
    public const string LevelKey = "level_ug_lab";
    public const int RollsPerWeapon = 4;
    private const float WholeRate = 100;

    /// <summary>The library's tour asks for a roll when the player has only the first victory's gold.</summary>
    private const int MaxFirstCost = 50;

    /// <summary>The rolls, counted from 1, whose stat is not left to chance.</summary>
    private static readonly Dictionary<int, StatInfoType> FixedRolls = new()
    {
        [1] = StatInfoType.BackpackSize,
        [4] = StatInfoType.FreeRoll,
        [6] = StatInfoType.ExtraItemRate,
    };

    /// <summary>In the order shown within each tier.</summary>
    public required List<LabInfo> labInfos;

    /// <summary>In the order in which they are handed out.</summary>
    public required List<TypeWeapon> needLevelToUnlockWeaponLst;
    public required List<RateLabTypeInfo> rateLabTypeInfos;
    public required int costBaseUpgrade;
    public int valueConfigCostBaseUpgrade = 5;

    private readonly IntVar _level = new(LevelKey);

    /// <summary>The number of rolls ever made.</summary>
    public int LevelUgLab => Math.Max(0, _level.Value);

    public int CostRollStat => costBaseUpgrade + LevelUgLab * valueConfigCostBaseUpgrade;

    public bool CanRollStat => PlayerModel.PlayerGold.CanAfford(CostRollStat);

    /// <summary>The weapon that the rolls are working towards.</summary>
    public DataItemWeapon? ItemWeaponUnlock =>
        IsUnlockAllWeapon ? null : DataAllWeapon.Ins[needLevelToUnlockWeaponLst[WeaponIndex]];

    public bool IsUnlockAllWeapon => WeaponIndex < 0;

    /// <summary>0 when the weapon can be claimed.</summary>
    public int RollsToUnlockWeapon =>
        WeaponIndex < LevelUgLab / RollsPerWeapon ? 0 : RollsPerWeapon - LevelUgLab % RollsPerWeapon;

    public float ExpToUnlockWeapon => 1 - (float)RollsToUnlockWeapon / RollsPerWeapon;

    public string ExpToUnlockWeaponTxt => $"{RollsPerWeapon - RollsToUnlockWeapon}/{RollsPerWeapon}";

    IEnumerable<TypeWeapon> IWeaponSource.WeaponsGiven => needLevelToUnlockWeaponLst;

    private int WeaponIndex => needLevelToUnlockWeaponLst.FindIndex(type => !DataAllWeapon.Ins[type].IsUnlocked);

    private Dictionary<StatInfoType, LabInfo> ByStat => field ??= labInfos.ToDictionary(info => info.statInfoType);

    public LabInfo this[StatInfoType stat] => ByStat[stat];

    public void LevelUpLab() => _level.Value = LevelUgLab + 1;

    public List<LabInfo> GetListLabInfoByLabType(LabType tier) => labInfos.FindAll(info => info.labType == tier);

    public List<LabInfo> LabInfosCanGaCha(LabType tier) =>
        labInfos.FindAll(info => info.labType == tier && info.IsBelowCap);

    public Picture GetSpriteLabInfo(int index) => labInfos[index].iconStat;

    /// <summary>Makes one roll, which the caller has paid for, and returns the entry that it raised.</summary>
    public LabInfo GetResultGaCha()
    {
        var candidates = LabInfosCanGaCha(TierAt(Rng.Range(0, WholeRate)));
        if (candidates.Count == 0)
            candidates = labInfos.FindAll(info => info.IsBelowCap);
        LevelUpLab();
        var drawn = candidates.GetRandom();
        var chosen = FixedRolls.TryGetValue(LevelUgLab, out var stat) ? this[stat] : drawn;
        chosen.LevelUp();
        return chosen;
    }

    /// <summary>The tier of a draw from 0 to 100. What the rates leave over goes to the first row.</summary>
    public LabType TierAt(float draw)
    {
        var sum = 0f;
        return (rateLabTypeInfos.Find(row => (sum += row.rate) > draw) ?? rateLabTypeInfos[0]).labType;
    }

    public void AddToTotalStatInfo()
    {
        foreach (var info in labInfos)
            TotalStatInfo.Ins.AddModifier(info.statInfoType, info.CurrentValue);
    }

    public override void Validate(TableCheck check)
    {
        check.Distinct(labInfos.Select(info => info.statInfoType));
        check.That(costBaseUpgrade is > 0 and <= MaxFirstCost && valueConfigCostBaseUpgrade >= 0);
        check.That(rateLabTypeInfos.Sum(row => row.rate) is > 1 and <= WholeRate);
        foreach (var tier in Enum.GetValues<LabType>())
            if (!GetListLabInfoByLabType(tier).Exists(info => info.maxValue == 0))
                check.Fail($"{tier} needs an entry without a cap.");
        foreach (var (roll, stat) in FixedRolls)
            if (labInfos.Find(info => info.statInfoType == stat)?.IsBelowCapAt(roll - 1) != true)
                check.Fail($"Roll {roll} raises {stat}, which must be listed and still below its cap by then.");
        var extraCells = BagData.Ins.listBag.Min(bag => bag.slotCanOpenByExtra.Count);
        check.That(labInfos.All(info => info.statInfoType != StatInfoType.BackpackSize || info.maxValue <= extraCells));
        check.Distinct(needLevelToUnlockWeaponLst);
        // The rating prompt comes when the weapon before it is claimed.
        check.That(needLevelToUnlockWeaponLst is not [TypeWeapon.Bazooka, ..]);
    }
}
