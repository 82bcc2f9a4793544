/*
 * Overrides only the damage step of the attack: a unit that passes both colour checks fires
 * bulletPrefab from posSpawnBullet, and one that fails either gets the base strike.
 */
namespace Haversack.Game.Units;

/// <summary>Shoots in one colour and strikes in the others.</summary>
public sealed class MixAttackState : BaseNormalAttackState
{
    public required Node posSpawnBullet;
    public required Template<CharacterProjectile> bulletPrefab;
    public required EnemyColorForElite enemyTypeMix;

    protected override void MakeDamage()
    {
        // IsMixAtk already ties the unit's colour to its own enemyColorForEliteChangeRange, so
        // both fields must name the same colour for a shot.
        if (MyCharacter.IsMixAtk && MyCharacter.EnemyColorForElite == enemyTypeMix)
            Shoot(bulletPrefab, posSpawnBullet);
        else
            base.MakeDamage();
    }
}
