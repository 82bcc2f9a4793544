/*
 * Keeps the inherited attack, but its hit launches a projectile from shootPoint instead of
 * striking directly.
 */
namespace Haversack.Game.Units;

public sealed class BaseFarAttackState : BaseNormalAttackState
{
    public required Node shootPoint;
    public required Template<CharacterProjectile> projectilePrefab;
    public float damagePercent = 1;

    protected override void MakeDamage() => Shoot(projectilePrefab, shootPoint, damagePercent);
}
