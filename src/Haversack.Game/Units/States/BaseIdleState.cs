/*
 * Loops the idle clip at rest and, because the machine ticks every state, has the character check
 * its target even while another state is current.
 */
namespace Haversack.Game.Units;

public sealed class BaseIdleState() : BaseSkeletonState(StateID.Idle, "idle", [StateID.Attack, StateID.Move])
{
    /// <summary>
    /// Set from entry until OnExitState or OnDefaultState; while set, CanEnterState is false.
    /// </summary>
    private bool _isOnIdle;

    public override bool CanEnterState => !MyCharacter.IsDie() && !_isOnIdle;

    public override void OnEnterState()
    {
        RunState();
        _isOnIdle = true;
        MyCharacter.ResetMovement();
    }

    public override void OnExitState() => _isOnIdle = false;

    public override void OnDefaultState() => _isOnIdle = false;

    public override void Tick() => MyCharacter.UpdateTargetIfNeeded();

    protected override void RunState()
    {
        SkeletonAnim.Reset();
        SkeletonAnim.Play(animName, loop: true);
    }
}
