/*
 * Measure and Arrange both begin with Survey, which finds the shared cell size and the number of
 * children that take room. Arrange must skip the same children as Survey, or the last row is
 * centred by a wrong count.
 */
namespace Haversack.Engine.Widgets;

/// <summary>Equal cells, as large as the largest child, in rows from the top. Inactive children are skipped.</summary>
public sealed class Grid(int columns, float gap = 0) : Component, ILayout
{
    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentersLastRow { get; set; }

    public Vector2 Measure(float availableWidth)
    {
        var (cell, count) = Survey(availableWidth);
        // Rows round up: 7 children in 3 columns need 3 rows.
        var span = new Vector2(CentersLastRow ? Math.Min(count, columns) : columns, (count + columns - 1) / columns);
        // Each cell brings a gap, so one too many comes off; without children that would leave a
        // negative height.
        return count == 0 ? default : span * (cell + new Vector2(gap)) - new Vector2(gap);
    }

    public void Arrange(Rect area)
    {
        var (cell, count) = Survey(area.Width);
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Box.TakesRoom)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            // Columns spread around the middle: a row of 3 sits at -1, 0 and 1 steps, a lone last
            // cell at 0 when centred.
            var center = new Vector2(
                area.Center.X + (column - (inRow - 1) / 2f) * (cell.X + gap),
                area.Max.Y - cell.Y / 2 - row * (cell.Y + gap)
            );
            child.Box.Place(Rect.Around(center, cell), Anchor.Center);
        }
    }

    private (Vector2 Cell, int Count) Survey(float width)
    {
        var cellWidth = (width - gap * (columns - 1)) / columns;
        var (cell, count) = (Vector2.Zero, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Box.TakesRoom)
                continue;
            var size = child.Box.MeasureOuter(cellWidth);
            // A stretching child claims the full column, but not in unbounded width, where the
            // cell would become infinite.
            cell = Vector2.Max(cell, child.Box.StretchX && float.IsFinite(width) ? size with { X = cellWidth } : size);
            count++;
        }
        return (cell, count);
    }
}
