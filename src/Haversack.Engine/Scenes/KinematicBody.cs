namespace Haversack.Engine.Scenes;

/// <summary>Moves its node in fixed steps, and draws it between them so that the motion is smooth at any frame rate.</summary>
public sealed class KinematicBody : Component
{
    private Vector2? goal;
    private Vector2 lastMove;

    /// <summary>The node arrives at this world position in the next fixed step.</summary>
    public void MovePosition(Vector2 world) => goal = world;

    protected override void FixedUpdate()
    {
        var before = Node.Position;
        if (goal is { } world)
            Node.WorldPosition = world;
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
