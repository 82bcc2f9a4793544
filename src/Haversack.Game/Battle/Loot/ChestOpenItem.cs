namespace Haversack.Game.Battle;

/// <summary>One kind of the loot chests that stand between waves.</summary>
public sealed class ChestOpenItem : IValidated
{
    private const int TierCount = 3;

    public required ChestType chestType;

    /// <summary>The kind's weight in the draw, in percent.</summary>
    public required float rate;
    public required float coinReward;
    public required List<RateTierWeaponOnChest> rateTiers;

    public required Picture model;

    public required Picture modelLineProcess;

    /// <summary>The chance, in percent, of a fourth weapon that costs an advertisement.</summary>
    public float RateBonusAds { get; set; }

    /// <summary>Draws the merge level at which an offered weapon starts.</summary>
    public int GaChaLevelWeapon() => rateTiers.GetWeighted(tier => tier.rate, total: 100).rarityTypeWeapon;

    public void Validate(TableCheck check) => check.Count(rateTiers, TierCount);
}
