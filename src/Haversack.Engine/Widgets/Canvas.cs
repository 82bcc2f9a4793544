namespace Haversack.Engine.Widgets;

/// <summary>
/// The root of an interface. It covers the view; under it, lengths are design pixels and nodes are placed by their
/// <see cref="Box"/>.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private bool arranging;

    /// <summary>Brings the layout up to date. Reading a place or a size does this by itself.</summary>
    public void Arrange()
    {
        if (arranging || !Node.Box.NeedsArranging)
            return;
        arranging = true;
        try
        {
            Node.Box.Arrange(new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        }
        finally
        {
            arranging = false;
        }
    }

    internal override void AttachTo(Node owner)
    {
        base.AttachTo(owner);
        owner.Scale = new Vector2(1 / Camera.PixelsPerUnit);
        owner.JoinCanvas(this);
    }
}
