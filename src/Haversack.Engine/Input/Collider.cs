namespace Haversack.Engine.Input;

/// <summary>
/// An unseen shape by which a world object takes the pointer; the topmost in drawing order wins. A canvas in front
/// does not shield it.
/// </summary>
public sealed class Collider : Graphic
{
    private readonly Rect[] parts;

    /// <param name="parts">Rectangles in world units about the node.</param>
    public Collider(params IEnumerable<Rect> parts)
    {
        this.parts = [.. parts.Select(part => part.Transformed(Matrix3x2.CreateScale(Camera.PixelsPerUnit)))];
        BlocksPointer = true;
    }

    /// <summary>The first part, so that its middle is a point which is sure to hit.</summary>
    public override Rect Area => parts[0];

    public override bool Contains(Vector2 point)
    {
        foreach (var part in parts)
            if (part.Contains(point))
                return true;
        return false;
    }

    public override void Draw(Painter painter) { }
}
