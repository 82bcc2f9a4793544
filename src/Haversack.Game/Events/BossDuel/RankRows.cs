namespace Haversack.Game.Events;

/// <summary>The duel's lists of whole rows: the ranking, and what each rank earns.</summary>
public static class RankRows
{
    /// <summary>A well that shows that many whole rows at rest.</summary>
    public static Panel Well(int rowsInView, out RecyclingList list) =>
        Kit.Well(
                new RecyclingList { Gap = ItemRankBossDuel.RowGap }
                    .OnNode()
                    .StretchedX()
                    .Tall(ItemRankBossDuel.ListHeight(rowsInView))
                    .As(out list)
            )
            .Padded(14)
            .StretchedX();
}

/// <summary>Fills a list with a row for each entry, making only the rows in view.</summary>
public sealed class RankRows<TRow, TEntry> : IRecyclingSource
    where TRow : class, IHasNode
{
    private readonly RecyclingList _list;
    private readonly Template<TRow> _row;
    private readonly Action<TRow, TEntry> _fill;
    private IReadOnlyList<TEntry> _entries = [];

    public RankRows(RecyclingList list, Template<TRow> row, Action<TRow, TEntry> fill)
    {
        (_list, _row, _fill) = (list, row, fill);
        list.Source = this;
    }

    /// <summary>Shows these entries from the next frame on.</summary>
    public void Show(IReadOnlyList<TEntry> entries)
    {
        _entries = entries;
        _list.WaitNewFrame(() => _list.ReloadData());
    }

    public int GetNumberOfCells() => _entries.Count;

    public float GetCellViewSize(int index) => ItemRankBossDuel.RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = _list.TakeCell(_row).Named($"Cell {index}");
        _fill(row, _entries[index]);
        return row;
    }
}
