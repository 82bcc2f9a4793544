namespace Haversack.Game.Progression;

/// <summary>A rarity's number in a table: its chance in a chest, or the stones that it converts to.</summary>
public sealed class ConflictValueWithRarity
{
    public required RarityType rarityType;
    public required float conflictValue;
}
