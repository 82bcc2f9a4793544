namespace Haversack.Engine.Drawing;

/// <summary>
/// Outlined rich text, in the world or on a canvas. It shrinks to fit its box and is never clipped.
/// </summary>
public sealed class Label(string text = "", float fontSize = 44) : Graphic, IMeasured
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestWrappedShrink = 0.5f;

    private TextBlock? shown;
    private (Vector2 Room, Color Color) shownFor;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = fontSize;
    public Color Outline
    {
        get;
        set => Change(ref field, value);
    } = Color.Hex(0x2B1B3D);
    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Breaks lines at blanks to stay within the width that the box is given.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The design pixels that one unit of a &lt;size=N&gt; tag stands for: 1 on a canvas, more for a label in the world
    /// whose texts give sizes in fractions of a world unit.
    /// </summary>
    public float SizeUnit
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>What &lt;sprite index=N&gt; draws in this label.</summary>
    public IReadOnlyList<Picture>? Sprites
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The words as the player reads them, without tags.</summary>
    public string PlainText => Block(float.PositiveInfinity).Plain;

    public Vector2 Measure(float availableWidth)
    {
        var size = Block(availableWidth).Size;
        return size with { X = MathF.Min(size.X, availableWidth) };
    }

    public override void Draw(Painter painter)
    {
        var room = Area.Inset(Node.Box.Padding);
        if (Text == "" || room.Width <= 0)
            return;
        if (shown is null || shownFor != (room.Size, Color.WithAlpha(1)))
            (shown, shownFor) = (Fit(room.Size), (room.Size, Color.WithAlpha(1)));

        var scale = MathF.Min(1, MathF.Min(room.Width / shown.Size.X, room.Height / shown.Size.Y));
        var slack = (room.Width - shown.Size.X * scale) / 2;
        var x =
            room.Center.X
            + Align switch
            {
                TextAlign.Left => -slack,
                TextAlign.Right => slack,
                _ => 0,
            };
        painter.Draw(shown, new Matrix3x2(scale, 0, 0, scale, x, room.Center.Y), Color.White.WithAlpha(Color.A));
    }

    private TextBlock Fit(Vector2 room)
    {
        // Half a pixel of grace, so that a box measured from this very text breaks it at the same places.
        var width = room.X + 0.5f;
        var block = Block(width);
        for (
            var shrink = ShrinkStep;
            Wraps && block.Size.Y > room.Y + 0.5f && shrink > SmallestWrappedShrink;
            shrink *= ShrinkStep
        )
            block = Block(width, shrink);
        return block;
    }

    private TextBlock Block(float width, float shrink = 1)
    {
        var style = new TextStyle(
            FontSize,
            Color.WithAlpha(1),
            Outline,
            Align,
            Sprites,
            Wraps ? width : float.PositiveInfinity,
            SizeUnit
        );
        return Run.Local<TextCache>().Get(Text, style, shrink);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        shown = null;
        if (IsAttached)
            Node.Box.Invalidate();
    }
}
