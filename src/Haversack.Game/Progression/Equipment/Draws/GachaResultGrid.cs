/*
 * Shows the results of a draw as rows of cells that a recycling list asks for as needed. Begin
 * must come first: it stores the count and the filler, picks a shape by the count, sizes the list
 * and reloads it. The list then calls back through the IRecyclingSource methods. RevealNext raises
 * _revealed, which GetCellView reads for rows built later, and plays the reveal on cells that are
 * on screen now.
 */
namespace Haversack.Game.Progression;

/// <summary>The cells of a reveal: the fewer, the larger. A merge can make hundreds, so the rows are recycled.</summary>
public sealed class GachaResultGrid : Component, IRecyclingSource
{
    private const int RowsInView = 5;
    private const float Gap = 22;
    private const float RoomForRays = 120;

    private static readonly Shape Single = new(1, 380);
    private static readonly Shape Few = new(3, 250);
    private static readonly Shape Many = new(5, 172);

    public required RecyclingList content;

    /// <summary>
    /// The place that each cell view was last given. A recycled view overwrites its entry, and one
    /// out of use keeps an old place, so RevealNext also checks that the cell is active.
    /// </summary>
    private readonly Dictionary<GachaItemView, int> _indexOf = [];
    private Action<GachaItemView, int> _fill = (_, _) => { };
    private Shape _shape = Many;
    private int _count;
    private int _revealed;

    private float RowHeight => _shape.Size + Gap;

    public static GachaResultGrid Build()
    {
        var list = new RecyclingList().OnNode().StretchedX().Padded(0, RoomForRays);
        return list.Node.Add(new GachaResultGrid { content = list });
    }

    /// <summary>Lays out that many cells, none of them revealed.</summary>
    public void Begin(int count, Action<GachaItemView, int> fill)
    {
        (_count, _fill, _revealed) = (count, fill, 0);
        // SlotCount is 6, so two to six results get three columns and seven or more get five.
        _shape = count switch
        {
            1 => Single,
            <= EquipmentData.SlotCount => Few,
            _ => Many,
        };
        // The rays may spill over a list that fits, but a list that scrolls would show the rows beyond its ends there.
        var room = GetNumberOfCells() > RowsInView ? 0 : RoomForRays;
        // Seven results make two rows of 172 + 22, so the list is 388 + 240 = 628 tall.
        content
            .Padded(0, room)
            .Margin(top: RoomForRays - room, bottom: RoomForRays - room)
            .Tall(Math.Min(GetNumberOfCells(), RowsInView) * RowHeight + 2 * room);
        content.Source = this;
        content.ReloadData();
    }

    public void RevealNext(int count)
    {
        var from = _revealed;
        _revealed += count;
        if (GetNumberOfCells() > RowsInView)
            content.JumpToDataIndex((_revealed - 1) / _shape.Columns, viewOffset: 1, cellOffset: 1);
        foreach (var (cell, index) in _indexOf)
            if (index >= from && index < _revealed && cell.Node.ActiveInHierarchy)
                cell.Reveal();
    }

    public int GetNumberOfCells() => (_count + _shape.Columns - 1) / _shape.Columns;

    public float GetCellViewSize(int index) => RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = content.TakeCell(_shape.Row);
        foreach (var (column, child) in row.Node.Children.Index())
        {
            var cell = child.Get<GachaItemView>()!;
            var place = _indexOf[cell] = index * _shape.Columns + column;
            // The last row may have spare cells: with seven results in five columns, place 7 is
            // hidden and not filled, as the results have no such index.
            cell.Faded(place < _revealed ? 1 : 0).Show(place < _count);
            if (place < _count)
                _fill(cell, place);
        }
        return row;
    }

    private sealed record Shape(int Columns, float Size)
    {
        public Template<Stack> Row { get; } =
            new(
                "results",
                () => Kit.Row(Gap, [.. Enumerable.Range(0, Columns).Select(_ => GachaItemView.Build(Size))])
            );
    }
}
