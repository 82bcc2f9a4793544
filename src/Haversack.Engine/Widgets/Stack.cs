namespace Haversack.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row, left to right, or a column, top to bottom. Inactive children are skipped.</summary>
public sealed class Stack(Axis axis, float gap = 0) : Component, ILayout
{
    /// <summary>Where the children sit when there is room to spare, both along the stack and across it.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Stretches every child across the stack.</summary>
    public bool Fills { get; set; }

    public Vector2 Measure(float availableWidth)
    {
        var sharing = Share(availableWidth, float.PositiveInfinity);
        float along = -gap,
            across = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Box.TakesRoom)
                continue;
            var size = child.Box.MeasureOuter(axis == Axis.Horizontal ? Length(child.Box, sharing) : availableWidth);
            along += size[(int)axis] + gap;
            across = MathF.Max(across, size[1 - (int)axis]);
        }
        // A row with a child that grows takes all the width there is.
        along = sharing.PerShare is null ? MathF.Max(0, along) : availableWidth;
        return axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
    }

    public void Arrange(Rect area)
    {
        var sharing = Share(area.Width, area.Height);
        var passed = sharing.Spare * (axis == Axis.Horizontal ? Align.X : 1 - Align.Y);
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Box.TakesRoom)
                continue;
            var length = Length(child.Box, sharing);
            if (axis == Axis.Horizontal)
                child.Box.Place(area with { X = area.X + passed, Width = length }, Align, fillX: true, fillY: Fills);
            else
                child.Box.Place(
                    area with
                    {
                        Y = area.Max.Y - passed - length,
                        Height = length,
                    },
                    Align,
                    Fills,
                    fillY: true
                );
            passed += length + gap;
        }
    }

    /// <summary>Gives spare room to the children that grow; in a row that overflows, squeezes those with no set width.</summary>
    private Sharing Share(float width, float height)
    {
        float taken = -gap,
            flexible = 0,
            shares = 0;
        var room = axis == Axis.Horizontal ? width : height;
        foreach (var child in Node.ChildSpan)
        {
            var box = child.Box;
            if (!box.TakesRoom)
                continue;
            taken += gap;
            if (box.Grow > 0 && float.IsFinite(room))
            {
                shares += box.Grow;
                continue;
            }
            var length = box.MeasureOuter(width)[(int)axis];
            taken += length;
            flexible += axis == Axis.Horizontal && box.Width is null ? length : 0;
        }

        var spare = room - taken;
        if (spare < 0 && flexible > 0)
            return new Sharing(width, 0, MathF.Max(0, 1 + spare / flexible), MathF.Min(0, spare + flexible));
        return shares > 0
            ? new Sharing(width, MathF.Max(0, spare) / shares, 1, MathF.Min(0, spare))
            : new Sharing(width, null, 1, spare);
    }

    private float Length(Box box, Sharing sharing) =>
        box.Grow > 0 && sharing.PerShare is { } share
            ? box.Grow * share
            : box.MeasureOuter(sharing.Width)[(int)axis] * (box.Width is null ? sharing.Squeeze : 1);

    private readonly record struct Sharing(float Width, float? PerShare, float Squeeze, float Spare);
}
