namespace Haversack.Game.Battle;

/// <summary>The chance, in percent, that a chest's weapon starts at a given merge level.</summary>
public sealed class RateTierWeaponOnChest
{
    public required int rarityTypeWeapon;
    public required float rate;
}
