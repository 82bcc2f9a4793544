/*
 * Moves the unit horizontally towards its target while IsCanMove holds. OnEnterState clears
 * canExitState, which lets Tick move the body. The machine may leave by choice only once IsCanMove
 * turns false, and OnDefaultState then sets the flag again, so that ticks received while another
 * state is current do nothing.
 */
namespace Haversack.Game.Units;

/// <summary>Walks along the road until the target is in range.</summary>
public class BaseMoveState() : BaseSkeletonState(StateID.Move, "move", [StateID.Attack, StateID.Idle])
{
    private const float AnimationSpeed = 1.2f;
    private const float NoDistance = 0.00001f;

    public Vector2 LastPosition { get; private set; }
    public Vector2 LastMoveDirection { get; private set; }

    public override bool CanEnterState => IsCanMove;
    public override bool CanExitState => !IsCanMove;

    protected virtual float SpeedFactor => 1;

    private bool IsCanMove => !MyCharacter.IsDie() && MyCharacter.IsNeedMoveToPosition();

    public override void OnEnterState()
    {
        RunState();
        canExitState = false;
        // Gives a facing until the first Tick that moves, which replaces it with the direction to
        // the target.
        LastMoveDirection = BattleUtils.RandomMoveDirection.GetRandom() * (MyCharacter.Team == TeamId.Enemy ? -1 : 1);
        Flip();
    }

    public override void OnExitState()
    {
        canExitState = true;
        MyCharacter.ResetMovement();
    }

    public override void OnDefaultState() => canExitState = true;

    public override void Tick()
    {
        if (canExitState || !IsCanMove)
            return;
        var position = MyCharacter.Node.WorldPosition;
        var toTarget = MyCharacter.Target!.MyTransform.WorldPosition - position;
        // Normalising a zero vector would give NaN, so a target on the same spot yields no
        // direction.
        LastMoveDirection = toTarget.Length() > NoDistance ? Vector2.Normalize(toTarget) : Vector2.Zero;

        var stride = Time.FixedDelta * MyCharacter.GetMovementSpeed() * TimeController.GameSpeed * SpeedFactor;
        // Y is kept, and X gets only its share of the stride: an offset of (3, 4) normalises to
        // (0.6, 0.8), so a stride of 1 moves 0.6.
        LastPosition = position with { X = position.X + LastMoveDirection.X * stride };
        MyCharacter.Rb2D.MovePosition(LastPosition);
        Flip();
        MyCharacter.UpdateTargetIfNeeded();
    }

    protected override void RunState()
    {
        // The brisker pace stays with the figure, in its attacks too.
        SkeletonAnim.State.TimeScale = AnimationSpeed;
        SkeletonAnim.Play(CurrentAnimName, loop: true);
    }

    private void Flip() => MyCharacter.Face(right: LastMoveDirection.X > 0);
}
