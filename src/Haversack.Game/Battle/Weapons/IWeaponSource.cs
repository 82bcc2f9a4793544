namespace Haversack.Game.Battle;

/// <summary>A table that unlocks weapons. The catalogue checks that every locked weapon comes from one.</summary>
public interface IWeaponSource
{
    IEnumerable<TypeWeapon> WeaponsGiven { get; }
}
