/*
 * RunState decides once whether the attack is the skill, and PlayAttack and OnAttackEvent both
 * follow that choice. The count starts at 1 and each plain attack event adds one, so three plain
 * blows bring it to 4 and the next run is the skill, which sets it back to 1.
 */
namespace Haversack.Game.Units;

/// <summary>Every fourth attack hits the hero and all barriers at once.</summary>
public sealed class BossNormalNearAttackState : BaseNormalAttackState
{
    private const int SkillTurn = 4;
    private const int SkillTrack = 3;

    public string skillAttackAnim = "special";

    // A copy, since a barrier that falls leaves the battle's list.
    private readonly List<ITargetAble> _aoeTargets = [];
    private int _attackCount = 1;
    private bool _isSkill;

    protected override void RunState()
    {
        _isSkill = _attackCount % SkillTurn == 0;
        if (_isSkill)
            _attackCount = 1;
        base.RunState();
    }

    protected override Track PlayAttack() =>
        SkeletonAnim.Play(
            _isSkill ? skillAttackAnim : animName,
            loop: true,
            TimeController.GameSpeed,
            _isSkill ? SkillTrack : 0
        );

    protected override void OnAttackEvent()
    {
        if (_isSkill)
        {
            UltiAttack();
            return;
        }
        // Counted on the event, so an attack cut off before it does not bring the skill nearer.
        _attackCount++;
        NormalAttack();
    }

    private void UltiAttack()
    {
        if (BeginBlow())
            BattleUtils.MakeAoeDamage(MyCharacter, GetAoeTarget(), toAlone: null, 1, 1);
    }

    private List<ITargetAble> GetAoeTarget()
    {
        // The same list is refilled on each call, so a result holds only until the next one.
        _aoeTargets.Clear();
        foreach (var target in BattleController.TargetOfEnemy)
            if (target.Team != MyCharacter.Team)
                _aoeTargets.Add(target);
        return _aoeTargets;
    }
}
