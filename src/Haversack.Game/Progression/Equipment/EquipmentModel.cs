namespace Haversack.Game.Progression;

/// <summary>One owned item. Its effect always comes from the item table; the stats here are only carried along.</summary>
public sealed class EquipmentModel
{
    public int id;
    public EquipmentType equipmentType;
    public EquipmentSetType equipmentSetType;
    public RarityType rarityType;
    public StatWithValue mainStat = new() { statInfoType = StatInfoType.None, value = 0 };
    public StatWithValue secondaryStat = new() { statInfoType = StatInfoType.None, value = 0 };
    public List<StatWithValue> poolSubStat = [];
    public bool isLock;
    public bool isEquip;

    public EquipmentItemData GetItemData() => EquipmentData.Ins.EquipmentDictionary[(equipmentType, equipmentSetType)];

    public string GetEquipmentName() => equipmentSetType.NameOf(equipmentType);

    public string GetEquipmentSetName() => equipmentSetType.DisplayName;

    public void AddPoolSubStat(StatWithValue stat) => poolSubStat.Add(stat);

    public void AddModifierTotalStatInfo() => ForEachModifier(AddModifier);

    /// <summary>The main stat is worked out afresh, so this must come before a change of the type's level.</summary>
    public void RemoveModifierTotalStatInfo() => ForEachModifier(RemoveModifier);

    private static void AddModifier(StatInfoType type, float value) => TotalStatInfo.Ins.AddModifier(type, value);

    private static void RemoveModifier(StatInfoType type, float value) => TotalStatInfo.Ins.RemoveModifier(type, value);

    private void ForEachModifier(Action<StatInfoType, float> apply)
    {
        var entry = GetItemData();
        apply(entry.GetMainStat(rarityType).statInfoType, entry.GetCurrentValueAdd(rarityType));
        foreach (var bonus in entry.secondaryStat2.Take((int)rarityType))
            apply(bonus.statWithValue.statInfoType, bonus.statWithValue.value);
    }
}
