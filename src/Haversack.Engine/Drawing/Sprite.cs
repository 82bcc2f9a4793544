namespace Haversack.Engine.Drawing;

/// <summary>The side from which a partly filled <see cref="Sprite"/> shows.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
}

/// <summary>
/// A picture. In the world it has its own size and its origin is on the node; on a canvas it fits the node's box.
/// </summary>
public sealed class Sprite(Picture? picture = null) : Graphic, IMeasured
{
    private const float ShineWidth = 0.22f;
    private const float ShineFlash = 0.65f;
    private const float ShineSlant = 0.45f;
    private const int WavePoints = 48;
    private const float WavesAcross = 2.5f;

    public Picture? Picture
    {
        get;
        set
        {
            if (field?.Bounds != value?.Bounds && IsAttached)
                Node.Box.Invalidate();
            field = value;
        }
    } = picture;

    /// <summary>When false, the picture is stretched over its box.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <inheritdoc cref="Tint.Flash"/>
    public float Flash { get; set; }
    public bool Grey { get; set; }

    /// <inheritdoc cref="Tint.Flat"/>
    public bool Flat { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;
    public FillOrigin FillFrom { get; set; }

    /// <summary>
    /// For a fill from the top or the bottom: how deep the soft waves along its edge are, as a share of the picture's
    /// height. At 0 the edge is cut straight.
    /// </summary>
    public float EdgeWave { get; set; }

    /// <summary>Where a gleam stands across the picture: 0 at its left edge, 1 at its right; outside, none shows.</summary>
    public float Shine { get; set; }

    /// <summary>Above 0, the pointer misses pixels that are more transparent than this.</summary>
    public float HitAlpha { get; set; }

    public override Rect Area
    {
        get
        {
            if (Node.Canvas is null)
                return Picture?.Bounds ?? default;
            var box = Node.Box.Rect;
            if (Picture is null || !KeepsAspect)
                return box;
            var ratio = box.Size / Picture.Bounds.Size;
            return Rect.Around(box.Center, Picture.Bounds.Size * MathF.Min(ratio.X, ratio.Y));
        }
    }

    /// <summary>From the picture's own space to the one that the sprite draws in.</summary>
    public Matrix3x2 Placement => Picture is null ? Matrix3x2.Identity : Painter.Fit(Picture.Bounds, Area);

    public Vector2 Measure(float availableWidth)
    {
        var own = Picture?.Bounds.Size ?? Vector2.One;
        return own * (Node.Box.Width / own.X ?? Node.Box.Height / own.Y ?? 1);
    }

    public override bool Contains(Vector2 point) =>
        HitAlpha > 0 && Picture is not null && Matrix3x2.Invert(Placement, out var toPicture)
            ? Picture.Silhouette.AlphaAt(Vector2.Transform(point, toPicture)) >= HitAlpha
            : base.Contains(point);

    public override void Draw(Painter painter)
    {
        if (Picture is null || FillAmount <= 0)
            return;
        var area = Area;
        if (FillAmount < 1)
            PushFill(painter, area);
        painter.Draw(Picture, area, new Tint(Color, Flash, Grey, Flat));
        if (Shine is > 0 and < 1)
        {
            var reach = area.Width * (0.5f + ShineWidth) + area.Height * ShineSlant / 2;
            var band = Rect.Around(new(float.Lerp(-reach, reach, Shine), 0), new(area.Width * ShineWidth, area.Height));
            painter.PushClip(band, new Matrix3x2(1, 0, ShineSlant, 1, area.Center.X, area.Center.Y));
            painter.Draw(Picture, area, new Tint(Color, ShineFlash, Grey, Flat));
            painter.PopClip();
        }
        if (FillAmount < 1)
            painter.PopClip();
    }

    private void PushFill(Painter painter, Rect area)
    {
        if (FillFrom == FillOrigin.Clockwise)
        {
            Span<Vector2> fan = stackalloc Vector2[10];
            fan[0] = area.Center;
            for (var i = 1; i < fan.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * FillAmount * (i - 1) / (fan.Length - 2));
                fan[i] = area.Center + new Vector2(sin, cos) * area.Size.Length();
            }
            painter.PushClip(fan);
            return;
        }
        var hidden = area.Size * (1 - FillAmount);
        var cut = FillFrom switch
        {
            FillOrigin.Left => new Edges(0, 0, hidden.X, 0),
            FillOrigin.Right => new Edges(hidden.X, 0, 0, 0),
            FillOrigin.Bottom => new Edges(0, hidden.Y, 0, 0),
            _ => new Edges(0, 0, 0, hidden.Y),
        };
        var shown = area.Inset(cut);
        if (EdgeWave > 0 && FillFrom is FillOrigin.Top or FillOrigin.Bottom)
            PushWavyClip(painter, shown, area);
        else
            painter.PushClip(shown);
    }

    // The waves flatten out as the fill nears empty or full, and roll along as it moves.
    private void PushWavyClip(Painter painter, Rect shown, Rect area)
    {
        var edgeAtMax = shown.Max.Y < area.Max.Y;
        var (edge, kept) = edgeAtMax ? (shown.Max.Y, shown.Y) : (shown.Y, shown.Max.Y);
        var depth = MathF.Min(EdgeWave * area.Height, MathF.Min(shown.Height, area.Height - shown.Height));
        var outward = edgeAtMax ? 1 : -1;
        Span<Vector2> outline = stackalloc Vector2[WavePoints + 2];
        outline[0] = new(area.X, kept);
        outline[1] = new(area.Max.X, kept);
        for (var i = 0; i < WavePoints; i++)
        {
            var along = i / (WavePoints - 1f);
            var wave = MathF.Sin((along * WavesAcross + FillAmount) * MathF.Tau);
            outline[i + 2] = new(area.Max.X - along * area.Width, edge + outward * depth * wave / 2);
        }
        painter.PushClip(outline);
    }
}
