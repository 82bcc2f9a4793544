namespace Haversack.Game.Battle;

/// <summary>One weapon on offer.</summary>
public sealed class RandomWeaponInfo : IValidated
{
    /// <summary>Luck raised it by a level, or it is the advertisement's weapon.</summary>
    public bool isLucky;

    /// <summary>It costs an advertisement.</summary>
    public bool isAdsBonus;
    public int level;
    public required TypeWeapon typeWeapon;

    public DataItemWeapon DataItemWeapon => DataAllWeapon.Ins[typeWeapon];

    public void Validate(TableCheck check) => check.That(level is >= 0 and <= DataItemWeapon.MaxLevel);
}
