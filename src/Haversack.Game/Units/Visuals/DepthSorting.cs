namespace Haversack.Game.Units;

/// <summary>Draws what stands lower on the road in front.</summary>
public sealed class DepthSorting : SortingGroup
{
    public DepthSorting() => Layer = Layers.Units;

    protected override void LateUpdate() => Order = -(int)(Node.WorldPosition.Y * Camera.PixelsPerUnit);
}
