namespace Haversack.Game.Units;

/// <summary>Every fourth attack raises a second figure under the target, each event of whose clip is a hit.</summary>
public sealed class BossType4AttackState() : CountedBossAttackState(maxCountAttack: 3)
{
    private const string SpecialClip = "animation";

    public required Rig skeletonSpecialAnim;

    private Action? _specialAttack;
    private Action<string>? _onSpecialHit;
    private Action? _onSpecialComplete;

    private bool IsSpecialAttack => skeletonSpecialAnim.Node.ActiveSelf;

    // A boss that dies or is stopped takes its apparition with it.
    public override void OnDefaultState()
    {
        base.OnDefaultState();
        skeletonSpecialAnim.Hide();
    }

    // The apparition outlasts the boss's own clip, a second loop of which would strike again.
    protected override Track PlayAttack() => SkeletonAnim.Play(CurrentAnimName, loop: !IsUseSpecialAnim, ClipSpeed);

    protected override void OnAttackEvent() => StrikeOr(_specialAttack ??= SpecialAttack);

    protected override void OnAnimationComplete()
    {
        if (!IsSpecialAttack)
            OnExitState();
    }

    private void SpecialAttack()
    {
        if (MyCharacter.Target is not { } target)
            return;
        skeletonSpecialAnim.Node.WorldPosition = target.MyTransform.WorldPosition;
        skeletonSpecialAnim.Show();
        var track = skeletonSpecialAnim.Play(SpecialClip, speed: ClipSpeed);
        track.Event += _onSpecialHit ??= _ => NormalAttack();
        track.Complete += _onSpecialComplete ??= EndSpecialAttack;
    }

    private void EndSpecialAttack()
    {
        skeletonSpecialAnim.Hide();
        OnExitState();
    }
}
