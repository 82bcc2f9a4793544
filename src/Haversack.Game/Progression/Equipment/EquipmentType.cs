namespace Haversack.Game.Progression;

public enum EquipmentType
{
    Helm,
    Armor,
    Gloves,
    Boots,
    Book,
    Jewel,
    None,
}
