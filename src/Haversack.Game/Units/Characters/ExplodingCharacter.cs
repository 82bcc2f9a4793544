namespace Haversack.Game.Units;

/// <summary>An enemy that blows up on its target, even when it is killed just short of doing so.</summary>
public sealed class ExplodingCharacter(EnemyBody body) : BaseCharacter(body)
{
    private bool _isAttacked;

    public void OnExplodingAttacked() => _isAttacked = true;

    public override void Die()
    {
        if (!_isAttacked && IsEnoughRangeToAttack())
            Target?.TakenDamage(Stats[CharacterStatType.Damage].currentValue);
        base.Die();
    }

    protected override void OnEnable() => _isAttacked = false;
}
