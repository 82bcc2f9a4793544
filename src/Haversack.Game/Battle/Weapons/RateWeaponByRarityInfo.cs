namespace Haversack.Game.Battle;

/// <summary>The chances of the rarities at one rarity level of the player.</summary>
public sealed class RateWeaponByRarityInfo : IValidated
{
    private const float Tolerance = 0.001f;

    public required List<RateWeaponByRarity> rateWeaponByRarityInfo;

    public void Validate(TableCheck check) =>
        check.That(MathF.Abs(rateWeaponByRarityInfo.Sum(entry => entry.rate) - 1) < Tolerance);
}

public sealed class RateWeaponByRarity
{
    public required RarityType rarityType;
    public required float rate;
}
