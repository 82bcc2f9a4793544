namespace Haversack.Game.Home;

/// <summary>
/// Marks, while enabled, what a tour's guide may speak of besides the target of his step: he stands clear of it where
/// the screen leaves him room.
/// </summary>
public sealed class LeftInView : Component
{
    public static IReadOnlyList<Node> Shown => Run.Local<Registry>();

    protected override void OnEnable() => Run.Local<Registry>().Add(Node);

    protected override void OnDisable() => Run.Local<Registry>().Remove(Node);

    private sealed class Registry : List<Node>;
}
