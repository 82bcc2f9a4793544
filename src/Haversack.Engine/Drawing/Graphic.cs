namespace Haversack.Engine.Drawing;

/// <summary>A component that is drawn, in the world or on a canvas, always in design pixels about its node.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>With <see cref="Order"/>, the graphic's rank in its <see cref="SortingGroup"/>.</summary>
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle that the graphic takes up: its node's box, unless it has a shape of its own.</summary>
    public virtual Rect Area => Node.Box.Rect;

    /// <summary>The upright rectangle around <see cref="Area"/> in world units.</summary>
    public Rect WorldArea => Area.Transformed(PixelsToWorld);

    /// <summary>From the space that the graphic draws in to world units.</summary>
    public Matrix3x2 PixelsToWorld =>
        Node.Canvas is null ? Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * Node.WorldMatrix : Node.WorldMatrix;

    public virtual bool Contains(Vector2 point) => Area.Contains(point);

    /// <summary>Must change nothing: headless runs never call it.</summary>
    public abstract void Draw(Painter painter);
}
