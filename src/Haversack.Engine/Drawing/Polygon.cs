/*
 * Fills a closed outline and strokes its rim over the fill, with bounds widened to hold the rim.
 */
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>A filled shape with a rim. Keep it for as long as it looks the same: each one is rasterised anew.</summary>
public sealed class Polygon(Vector2[] corners, Color color, Color rim, float rimWidth) : Artwork
{
    /// <summary>
    /// Measured once, while Paint reads the array again, so the corners must not change afterwards.
    /// There must be at least one.
    /// </summary>
    public override Rect Bounds { get; } =
        Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Inset(-rimWidth);

    internal static SKPath PathOf(ReadOnlySpan<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..])
            outline.LineTo(corner.X, corner.Y);
        outline.Close();
        return outline.Detach();
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var path = PathOf(corners);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        // Corners count y upwards and Skia counts it downwards, so the path is flipped.
        canvas.Scale(1, -1);
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeJoin) = (true, SKStrokeJoin.Round);
        (paint.Color, paint.StrokeWidth) = (rim.ToSkia(), rimWidth);
        canvas.DrawPath(path, paint);
    }
}
