namespace Haversack.Game.Units;

/// <summary>A boss's attack that plays a special clip after so many plain ones.</summary>
public abstract class CountedBossAttackState(int maxCountAttack) : BaseNormalAttackState
{
    public string specialAnimName = "special";

    protected int CountAttack { get; set; }
    protected bool IsUseSpecialAnim => CountAttack >= maxCountAttack;

    protected override string CurrentAnimName => IsUseSpecialAnim ? specialAnimName : animName;

    /// <summary>Counts a plain blow, or starts the count again and makes the special attack in its place.</summary>
    protected void StrikeOr(Action special)
    {
        PlayHitSound();
        if (IsUseSpecialAnim)
        {
            CountAttack = 0;
            special();
        }
        else
        {
            CountAttack++;
            NormalAttack();
        }
    }
}
