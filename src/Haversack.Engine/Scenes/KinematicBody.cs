namespace Haversack.Engine.Scenes;

/// <summary>Moves its node in fixed steps, and draws it between them so that the motion is smooth at any frame rate.</summary>
public sealed class KinematicBody : Component
{
    private Vector2? goal;
    private Vector2 lastMove;

    /// <summary>The node arrives at this world position in the next fixed step, and still rides with its parent.</summary>
    public void MovePosition(Vector2 world) => goal = Node.Parent?.ToLocal(world) ?? world;

    public void Stop() => goal = null;

    protected override void FixedUpdate()
    {
        var before = Node.Position;
        Node.Position = goal ?? before;
        goal = null;
        lastMove = Node.Position - before;
    }

    protected override void LateUpdate() => Node.DrawOffset = lastMove * (Run.Current.Clock.FixedProgress - 1);

    protected override void OnDisable()
    {
        goal = null;
        Node.DrawOffset = lastMove = default;
    }
}
