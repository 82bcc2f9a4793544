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

public static class EquipmentTypes
{
    /// <summary>The types that have a slot, in value order.</summary>
    public static readonly IReadOnlyList<EquipmentType> All = Enum.GetValues<EquipmentType>()[..^1];
}
