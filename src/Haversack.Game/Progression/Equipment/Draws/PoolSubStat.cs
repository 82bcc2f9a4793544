namespace Haversack.Game.Progression;

/// <summary>A sub stat that a new item may roll.</summary>
public sealed class PoolSubStat : IValidated
{
    public required StatInfoType statInfoType;
    public required float minValue;

    /// <summary>By rarity.</summary>
    public required List<float> maxValues;

    public float GaChaSubStatValue(RarityType rarity) => Rng.Range(minValue, maxValues[(int)rarity]);

    public void Validate(TableCheck check) => check.Count(maxValues, EquipmentItemData.RarityCount);
}
