namespace Haversack.Game.Units;

/// <summary>An attack that is a skill after every <see cref="countAttack"/> plain ones.</summary>
public abstract class CountedSkillState : BaseNormalAttackState
{
    public required string skillAnim;
    public required int countAttack;

    private int _countAttack;

    /// <summary>Whether the attack under way, or else the next, is the skill.</summary>
    protected bool IsUseSkill { get; set; }

    protected override void OnEnable() => _countAttack = 0;

    protected override Track PlayAttack() =>
        SkeletonAnim.Play(IsUseSkill ? skillAnim : CurrentAnimName, speed: ClipSpeed);

    protected void OnAttackDone()
    {
        _countAttack = _countAttack < countAttack ? _countAttack + 1 : 0;
        IsUseSkill = _countAttack == countAttack;
    }
}
