/*
 * The first attack after enabling plays the move-end clip, whose completion starts the real
 * attack; later attacks start directly. Each plays the skill clip or a random plain one, and the
 * attack event deals the damage before the counter moves on.
 */
namespace Haversack.Game.Units;

/// <summary>Plants its feet on arrival, then mixes its blows with a skill of triple damage.</summary>
public sealed class CountAttackSkillState : CountedSkillState
{
    public const string MoveEndClip = "move-end";

    private const float SkillDamage = 3;

    public required IReadOnlyList<string> lstAttack;
    public required Particles skillVfx;
    public required Template<Effect> hitSkill;

    private bool _isMoveEnd;
    private Action? _onMoveEnd;

    protected override string CurrentAnimName => lstAttack.GetRandom();

    public override void OnDefaultState()
    {
        base.OnDefaultState();
        skillVfx.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        skillVfx.Hide();
        _isMoveEnd = false;
    }

    protected override void RunState()
    {
        MyCharacter.UpdateTargetWhenAttack();
        // While the move-end clip is still playing, another run neither restarts it nor adds a
        // second handler.
        if (_isMoveEnd)
            base.RunState();
        else if (SkeletonAnim.State.GetCurrent(0)?.Clip?.Name != MoveEndClip)
            SkeletonAnim.Play(MoveEndClip).Complete += _onMoveEnd ??= OnMoveEnd;
    }

    protected override Track PlayAttack()
    {
        skillVfx.Show(IsUseSkill);
        return base.PlayAttack();
    }

    protected override void OnAttackEvent()
    {
        base.OnAttackEvent();
        if (IsUseSkill)
            SpawnOnHero(hitSkill);
        skillVfx.Hide();
        // Comes last, because it may change IsUseSkill, which the damage and the hit effect above
        // have to read first.
        OnAttackDone();
    }

    protected override void MakeDamage() =>
        BattleUtils.MakeDamage(MyCharacter, MyCharacter.Target, IsUseSkill ? SkillDamage : 1);

    private void OnMoveEnd()
    {
        // The state has already been entered, so the attack it was entered for must be started
        // from here.
        _isMoveEnd = true;
        base.RunState();
    }
}
