namespace Haversack.Game.UI;

/// <summary>Stretches its node over the part of the picture that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public bool includeBottom;
    public bool includeTop;

    /// <summary>Design pixels lost on each side. A desktop window loses none.</summary>
    public Edges covered;

    protected override void Awake() =>
        Node.Stretched()
            .Margin(covered.Left, includeTop ? 0 : covered.Top, covered.Right, includeBottom ? 0 : covered.Bottom);
}
