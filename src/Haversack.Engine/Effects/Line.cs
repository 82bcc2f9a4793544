namespace Haversack.Engine.Effects;

/// <summary>A straight line between two world positions: a plain stroke, or a picture stretched along it.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>Design pixels.</summary>
    public float Width { get; set; } = 12;

    /// <summary>Drawn with its left end at <see cref="From"/>.</summary>
    public Picture? Picture { get; set; }

    public override void Draw(Painter painter)
    {
        if (From == To || !Matrix3x2.Invert(PixelsToWorld, out var toLocal))
            return;
        var start = Vector2.Transform(From, toLocal);
        var end = Vector2.Transform(To, toLocal);
        if (Picture is null)
        {
            painter.StrokeLine(start, end, Color, Width);
            return;
        }
        var along = end - start;
        var placement =
            Painter.Fit(Picture.Bounds, new Rect(0, -Width / 2, along.Length(), Width))
            * Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X))
            * Matrix3x2.CreateTranslation(start);
        painter.Draw(Picture, placement, Color);
    }
}
