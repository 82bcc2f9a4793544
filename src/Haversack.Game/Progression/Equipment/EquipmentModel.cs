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
}
