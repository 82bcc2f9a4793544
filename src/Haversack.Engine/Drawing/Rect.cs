/*
 * Does plane geometry with y pointing up; Around, Union and Transformed all end in Between, which
 * takes corners in any order and so gives no negative side.
 */
namespace Haversack.Engine.Drawing;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(a - b);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// All four edges count as inside, whereas Overlaps leaves out rectangles that merely touch.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public Rect Inset(float all) => Inset(new Edges(all));

    /// <summary>
    /// The size stops at 0 but the corner still moves in full: a width of 10 inset by 6 gives X + 6
    /// and width 0.
    /// </summary>
    public Rect Inset(Edges by) =>
        new(X + by.Left, Y + by.Bottom, MathF.Max(0, Width - by.Total.X), MathF.Max(0, Height - by.Total.Y));

    public Rect Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>The smallest upright rectangle around this one and <paramref name="other"/>.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Sums how far each turned side reaches along each axis: 4 by 2 after a quarter turn gives
        // (0, 1) * 4 + (1, 0) * 2, so 2 by 4.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;
}
