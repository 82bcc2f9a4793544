namespace Haversack.Game.Progression;

/// <summary>A new item, as the reveal shows it.</summary>
public sealed record GachaItemViewInfo(
    RarityType rarityType,
    EquipmentType equipmentType,
    EquipmentSetType equipmentSetType
)
{
    public Picture dropIcon => SpriteLoaders.Ins.GetIconEquipmentImg(equipmentType, equipmentSetType);

    public static GachaItemViewInfo Of(EquipmentModel item) =>
        new(item.rarityType, item.equipmentType, item.equipmentSetType);
}

/// <summary>How many stones of one type a draw gave.</summary>
public sealed record GachaStoneViewInfo(EquipmentType equipmentType, int amount);
