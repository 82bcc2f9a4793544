namespace Haversack.Engine.Drawing;

/// <summary>A rounded rectangle in <see cref="Graphic.Color"/> that fills its node's box.</summary>
public sealed class Panel : Graphic
{
    public float Radius { get; set; }

    /// <summary>When set, the fill fades to this colour at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color RimColor { get; set; }
    public float RimWidth { get; set; }

    public override void Draw(Painter painter)
    {
        var area = Area;
        var inside = area.Inset(RimWidth / 2);
        if (BottomColor is { } bottom)
            painter.FillRect(inside, Color, bottom, Radius - RimWidth / 2);
        else
            painter.FillRect(inside, Color, Radius - RimWidth / 2);
        painter.StrokeRect(area, RimColor, RimWidth, Radius);
    }
}
