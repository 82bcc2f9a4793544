/*
 * Turns a freeze into a lasting flag instead of a timed effect. The next hit, however small, then
 * skips health and shield and goes through Die to Fall.
 */
namespace Haversack.Game.Units;

/// <summary>An enemy that, once frozen, shatters at the next hit.</summary>
public sealed class FreezeIsDieCharacter(EnemyBody body) : BaseCharacter(body)
{
    /// <summary>
    /// Sets no deadline and asks for no roll; the flag lasts until Fall or another Clear removes
    /// it.
    /// </summary>
    public override void OnFreeze(float duration) => Afflictions.IsFreeze = true;

    public override void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    )
    {
        if (IsDie())
            return;
        if (!IsFreeze)
        {
            base.TakenDamage(damage, bypassShield);
            return;
        }
        Die();
        // Must follow Die, because Fall clears the afflictions and that hides this node.
        Body.ObjFreeze.Show();
        Effect.Spawn(HitEffects.Of(HitFxType.Frost), PosByBullets.WorldPosition);
    }

    /// <summary>
    /// Bypasses the base version, so no SFX_EnemyDeath plays and no clones appear.
    /// </summary>
    public override void Die()
    {
        if (!HasDied)
            Fall();
    }
}
