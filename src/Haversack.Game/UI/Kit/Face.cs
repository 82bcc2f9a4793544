namespace Haversack.Game.UI;

/// <summary>The toy look on a node's box: an ink rim, a darker lip below and a line of gloss above.</summary>
public sealed class Face(Hue hue) : Graphic
{
    public Hue Hue { get; set; } = hue;
    public float Radius { get; set; } = Theme.Radius;
    public float Lip { get; set; } = 14;
    public bool HasGloss { get; set; } = true;

    /// <summary>How far the top is pushed down into the lip.</summary>
    public float Sink { get; set; }

    /// <summary>Shown instead of <see cref="Hue"/> for as long as it is set.</summary>
    public Hue? Override { get; set; }

    public override void Draw(Painter painter)
    {
        var tones = Override ?? Hue;
        var whole = Area.Inset(new Edges(0, Sink, 0, 0));
        var inside = whole.Inset(Theme.InkWidth);
        var top = inside.Inset(new Edges(0, 0, 0, Lip - Sink));
        var radius = Radius - Theme.InkWidth;

        painter.FillRect(whole.Inset(new Edges(0, 0, 0, Sink - 7)), Theme.Shadow, Radius);
        painter.FillRect(whole, Theme.Ink, Radius);
        painter.FillRect(inside, tones.Lip * Color, radius);
        painter.FillRect(top, tones.Base * Color, radius);
        if (HasGloss)
        {
            var height = Math.Clamp(top.Height * 0.13f, 6, 16);
            var side = MathF.Min(radius * 0.55f, top.Width / 4);
            var gloss = new Rect(top.X + side, top.Max.Y - height * 1.55f, top.Width - 2 * side, height);
            painter.FillRect(gloss, (tones.Gloss * Color).WithAlpha(0.85f), height);
        }
    }
}
