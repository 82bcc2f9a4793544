/*
 * Each attack event moves on to the next name, and the remainder wraps round: with three names, a
 * count of 3 plays the first again. The list must not be empty.
 */
namespace Haversack.Game.Units;

/// <summary>Takes its clips in turn.</summary>
public sealed class BossType5AttackState : BaseNormalAttackState
{
    public required IReadOnlyList<string> AnimNames;

    private int _countAttack;

    protected override string CurrentAnimName => AnimNames[_countAttack % AnimNames.Count];

    protected override void OnAttackEvent()
    {
        _countAttack++;
        base.OnAttackEvent();
    }
}
