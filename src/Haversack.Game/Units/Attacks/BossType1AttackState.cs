namespace Haversack.Game.Units;

/// <summary>The fourth blow and every third after it only look different.</summary>
public class BossType1AttackState() : CountedBossAttackState(maxCountAttack: 3)
{
    protected override void NormalAttack()
    {
        CountAttack = IsUseSpecialAnim ? 1 : CountAttack + 1;
        base.NormalAttack();
    }
}
