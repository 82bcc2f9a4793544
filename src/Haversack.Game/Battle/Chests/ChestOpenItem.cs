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

    [Picture]
    public required string model;

    [Picture]
    public required string modelLineProcess;

    public void Validate(TableCheck check) => check.Count(rateTiers, TierCount);
}
