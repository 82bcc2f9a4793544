namespace Haversack.Game.UI;

/// <summary>The two forked tails that hang behind a title's face.</summary>
public sealed class Ribbon : Graphic
{
    private const float Reach = 62;
    private const float Drop = 26;

    public required Face Face { get; init; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        float top = area.Max.Y - Drop,
            bottom = area.Y - Drop / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = area.Center.X + side * area.Width / 2;
            ReadOnlySpan<Vector2> tail =
            [
                new(edge - side * Theme.Radius, top),
                new(edge + side * Reach, top),
                new(edge + side * Reach / 2, (top + bottom) / 2),
                new(edge + side * Reach, bottom),
                new(edge - side * Theme.Radius, bottom),
            ];
            painter.FillPolygon(tail, Face.Hue.Lip, Theme.Ink, Theme.InkWidth);
        }
    }
}
