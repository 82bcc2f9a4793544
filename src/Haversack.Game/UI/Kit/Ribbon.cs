/*
 * Draws one forked tail twice, moved to the area's right edge and mirrored at its left, so that
 * both sides stay alike. Draw rebuilds the polygon only when the area's height or the face's lip
 * colour differs from the pair it was last built for.
 */
namespace Haversack.Game.UI;

/// <summary>The two forked tails that hang behind a title's face.</summary>
public sealed class Ribbon : Graphic
{
    private const float Reach = 62;
    private const float Drop = 26;

    private Polygon? tail;
    private (float Height, Color Color) tailFor;

    public required Face Face { get; init; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        if (tail is null || tailFor != (area.Height, Face.Hue.Lip))
            (tail, tailFor) = (RightTail(area.Height, Face.Hue.Lip), (area.Height, Face.Hue.Lip));
        painter.Draw(tail, new Matrix3x2(-1, 0, 0, 1, area.X, area.Y), Color.White);
        painter.Draw(tail, Matrix3x2.CreateTranslation(area.Max.X, area.Y), Color.White);
    }

    /// <summary>About the face's bottom right corner.</summary>
    private static Polygon RightTail(float faceHeight, Color color)
    {
        // For a face 100 high the tail runs from 74 down to -13, with the notch of its fork at
        // (31, 30.5).
        var (top, bottom) = (faceHeight - Drop, -Drop / 2);
        Vector2[] corners =
        [
            new(-Theme.Radius, top),
            new(Reach, top),
            new(Reach / 2, (top + bottom) / 2),
            new(Reach, bottom),
            new(-Theme.Radius, bottom),
        ];
        return new Polygon(corners, color, Theme.Ink, Theme.InkWidth);
    }
}
