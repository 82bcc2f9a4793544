/*
 * Sends each hit out as a signal and shows it, leaving health and shield untouched, so hits alone
 * cannot kill this boss. The first time its target is in range, a routine starts that keeps
 * multiplying its Damage stat. Waking for a new life stops that routine.
 */
namespace Haversack.Game.Units;

/// <summary>The duel's boss: it only counts the hits that it takes, and strikes ever harder.</summary>
public sealed class BaseBossDuel(EnemyBody body) : BaseCharacter(body)
{
    public required float timeIncreaseDmg;

    /// <summary>Multiplies the damage every <see cref="timeIncreaseDmg"/> seconds.</summary>
    public required float percentDamagePerSecond;

    private Routine? _increaseDmg;

    public override void TakenDamage(
        QXNumber damage,
        bool bypassShield = false,
        bool isDmgFormShieldBoost = false,
        bool isPoison = false
    )
    {
        GameSignal.Battle.OnAttackBossDuel.Dispatch(damage);
        ShowHit(damage, isCritical: false, isDmgFormShieldBoost, isPoison);
    }

    public override bool IsEnoughRangeToAttack()
    {
        if (!base.IsEnoughRangeToAttack())
            return false;
        // Range is checked again and again, so ??= keeps it to one routine. Leaving range does not
        // stop it.
        _increaseDmg ??= StartRoutine(IEIncreaseDmg());
        return true;
    }

    protected override void OnNewLife()
    {
        // Stats are set afresh before this hook runs; a routine left over from the previous life
        // would go on raising them.
        _increaseDmg?.Stop();
        _increaseDmg = null;
    }

    private IEnumerator<Wait> IEIncreaseDmg()
    {
        while (true)
        {
            yield return Wait.Seconds(timeIncreaseDmg);
            // Compounds: with a factor of 1.1, three intervals give 1.331 times the starting
            // damage.
            Stats[CharacterStatType.Damage].currentValue *= percentDamagePerSecond;
        }
    }
}
