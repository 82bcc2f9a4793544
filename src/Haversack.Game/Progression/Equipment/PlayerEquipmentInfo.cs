namespace Haversack.Game.Progression;

/// <summary>The inventory, and the stones and the level of each equipment type.</summary>
public sealed class PlayerEquipmentInfo : PlayerRecord
{
    public const string KEY = "pl_eqm_info";

    /// <summary>Level n of a type takes n times this many of its stones.</summary>
    public const int StonesPerLevel = 2;

    private const int TypeCount = (int)EquipmentType.None + 1;

    public List<EquipmentModel> equipmentsHad = [];
    public List<int> stoneAmounts = [.. new int[TypeCount]];
    public List<int> levelEquipment = [.. new int[TypeCount]];

    /// <summary>The id that the next item gets.</summary>
    public int idEquipmentModel;
    public EquipmentModel equipmentModelForMemory = new();

    private int _openBatches;

    public static PlayerEquipmentInfo Create() => Load<PlayerEquipmentInfo>(KEY);

    public void PublicSave()
    {
        if (_openBatches == 0)
            Save();
    }

    /// <summary>Saves once for all the changes, since a large inventory takes milliseconds to write.</summary>
    public void Batch(Action changes)
    {
        _openBatches++;
        try
        {
            changes();
        }
        finally
        {
            _openBatches--;
            PublicSave();
        }
    }

    public EquipmentModel? Find(int id) => equipmentsHad.Find(item => item.id == id);

    public void AddEquipment(EquipmentModel item)
    {
        item.id = idEquipmentModel++;
        equipmentsHad.Add(item);
        PublicSave();
    }

    public void RemoveEquipment(int id)
    {
        if (id < 0)
            return;
        equipmentsHad.RemoveAll(item => item.id == id);
        PublicSave();
    }

    public void Equip(int id) => SetWorn(id, true);

    public void UnEquip(int id) => SetWorn(id, false);

    public int GetLevelEquipment(EquipmentType type) => levelEquipment[(int)type];

    public int GetAmountStone(EquipmentType type) => stoneAmounts[(int)type];

    /// <summary>The stones that the type's next level takes.</summary>
    public int NextLevel(EquipmentType type) => StonesPerLevel * (GetLevelEquipment(type) + 1);

    public bool IsCanUpgrade(EquipmentType type) => GetAmountStone(type) >= NextLevel(type);

    public void AddStone(EquipmentType type, int amount)
    {
        stoneAmounts[(int)type] += amount;
        PublicSave();
    }

    /// <summary>Takes the stones. The gold is the caller's to take.</summary>
    public void UpgradeEquipment(EquipmentType type)
    {
        if (!IsCanUpgrade(type))
            return;
        stoneAmounts[(int)type] -= NextLevel(type);
        levelEquipment[(int)type]++;
        PublicSave();
    }

    protected override void Repair()
    {
        Pad(stoneAmounts, TypeCount, _ => 0);
        Pad(levelEquipment, TypeCount, _ => 0);
        stoneAmounts = stoneAmounts.ConvertAll(amount => Math.Max(amount, 0));
        levelEquipment = levelEquipment.ConvertAll(level => Math.Max(level, 0));
        equipmentsHad = [.. equipmentsHad.Where(IsKnown).DistinctBy(item => item.id)];
        HashSet<EquipmentType> filled = [];
        foreach (var item in equipmentsHad)
        {
            item.isEquip = item.isEquip && filled.Add(item.equipmentType);
            idEquipmentModel = Math.Max(idEquipmentModel, item.id + 1);
        }
        idEquipmentModel = Math.Max(idEquipmentModel, 0);
    }

    private static bool IsKnown(EquipmentModel item) =>
        item
            is {
                id: >= 0,
                equipmentType: >= 0 and < EquipmentType.None,
                equipmentSetType: >= 0 and < EquipmentSetType.None,
                rarityType: >= 0 and < RarityType.None,
            };

    private void SetWorn(int id, bool isWorn)
    {
        if (Find(id) is not { } item)
            return;
        item.isEquip = isWorn;
        equipmentModelForMemory = item;
        PublicSave();
    }
}
