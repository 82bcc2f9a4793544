namespace Haversack.Game.Units;

/// <summary>Blows the unit up. A weak target is finished off with no chance to dodge.</summary>
public sealed class ExplodinglAttackState : BaseNormalAttackState
{
    public required QXNumber hpCanMakeTargetDie;

    protected override void MakeDamage()
    {
        // Marked first: a reflected hit may kill the unit, and its death would then blast a second time.
        (MyCharacter as ExplodingCharacter)?.OnExplodingAttacked();
        if (MyCharacter.Target is { } target && target.CurrentHp <= hpCanMakeTargetDie)
            target.TakenDamage(hpCanMakeTargetDie);
        else
            base.MakeDamage();
        MyCharacter.TakenDamage(MyCharacter.InitHp);
    }
}
