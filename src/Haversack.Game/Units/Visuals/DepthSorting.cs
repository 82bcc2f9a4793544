namespace Haversack.Game.Units;

/// <summary>Draws what stands lower on the road in front.</summary>
public sealed class DepthSorting : SortingGroup
{
    public DepthSorting() => Layer = Layers.Units;

    /// <summary>Where the figure's feet are drawn, when that is not at the unit's own place.</summary>
    public Node? feet;

    protected override void LateUpdate() => Order = -(int)((feet ?? Node).WorldPosition.Y * Camera.PixelsPerUnit);
}
