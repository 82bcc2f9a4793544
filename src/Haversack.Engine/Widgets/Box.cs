namespace Haversack.Engine.Widgets;

/// <summary>
/// A node's rectangle on a canvas. Without a given size it is as large as its content. Children lie on top of each
/// other, each at its anchor, unless the node has an <see cref="ILayout"/>.
/// </summary>
public sealed class Box(Node node)
{
    private Vector2 size;
    private Vector2 measured;
    private float? measuredFor;

    public float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the box sits in the room that it is given. Null leaves that to the parent's layout.</summary>
    public Vector2? Anchor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point of the box that is the node's origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Widgets.Anchor.Center;

    public bool StretchX
    {
        get;
        set => Change(ref field, value);
    }
    public bool StretchY
    {
        get;
        set => Change(ref field, value);
    }
    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The box's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A floating box takes no room: it is anchored over its parent's whole rectangle.</summary>
    public bool Floats
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size after layout. Setting it fixes both width and height.</summary>
    public Vector2 Size
    {
        get
        {
            if (node.Canvas is not { } canvas)
                return Measure(float.PositiveInfinity);
            canvas.Arrange();
            return new Vector2(size.X == 0 ? Width ?? 0 : size.X, size.Y == 0 ? Height ?? 0 : size.Y);
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => RectOf(Size);

    public Rect WorldRect => Rect.Transformed(node.WorldMatrix);

    internal bool NeedsArranging { get; private set; } = true;

    internal bool TakesRoom => node.ActiveSelf && !Floats;

    /// <summary>Says that the content's natural size has changed.</summary>
    public void Invalidate()
    {
        measuredFor = null;
        NeedsArranging = true;
        if (node.ActiveSelf)
            node.Parent?.Box.Invalidate();
    }

    /// <summary>The size that the box asks for, margin included.</summary>
    internal Vector2 MeasureOuter(float availableWidth) => Measure(availableWidth - Margin.Total.X) + Margin.Total;

    /// <summary>Sizes and places the box in <paramref name="room"/>, a rectangle in its parent's space.</summary>
    internal void Place(Rect room, Vector2 defaultAnchor, bool fillX = false, bool fillY = false)
    {
        room = room.Inset(Margin);
        fillX = (fillX || StretchX) && Width is null;
        fillY = (fillY || StretchY) && Height is null;
        var wanted = fillX && fillY ? default : Measure(Floats && !fillX ? Camera.DesignWidth : room.Width);
        var given = new Vector2(fillX ? room.Width : wanted.X, fillY ? room.Height : wanted.Y);
        node.Slot = room.Min + (room.Size - given) * (Anchor ?? defaultAnchor) + given * Pivot;
        Arrange(given);
    }

    internal void Arrange(Vector2 given)
    {
        if (!NeedsArranging && given == size)
            return;
        NeedsArranging = false;
        size = given;
        var whole = RectOf(given);
        var inner = whole.Inset(Padding);
        var layout = node.Get<ILayout>();
        layout?.Arrange(inner);
        foreach (var child in node.ChildSpan)
            if (child.ActiveSelf && (layout is null || child.Box.Floats))
                child.Box.Place(child.Box.Floats ? whole : inner, Widgets.Anchor.Center);
    }

    private Rect RectOf(Vector2 extent) => new(-extent.X * Pivot.X, -extent.Y * Pivot.Y, extent.X, extent.Y);

    private Vector2 Measure(float availableWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);
        if (measuredFor != availableWidth)
        {
            var content = MeasureContent(MathF.Max(0, (Width ?? availableWidth) - Padding.Total.X)) + Padding.Total;
            measured = new Vector2(Width ?? content.X, Height ?? content.Y);
            measuredFor = availableWidth;
        }
        return measured;
    }

    private Vector2 MeasureContent(float availableWidth)
    {
        if (node.Get<ILayout>() is { } layout)
            return layout.Measure(availableWidth);
        var largest = node.Get<IMeasured>()?.Measure(availableWidth) ?? default;
        foreach (var child in node.ChildSpan)
            if (child.Box.TakesRoom)
                largest = Vector2.Max(largest, child.Box.MeasureOuter(availableWidth));
        return largest;
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        Invalidate();
    }
}
