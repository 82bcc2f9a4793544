namespace Haversack.Game.Progression;

/// <summary>A row of item cells. In the inventory it may also name a set, or hold the stones instead.</summary>
public sealed class GroupItemEquipmentViews : Component
{
    public static readonly Template<GroupItemEquipmentViews> InventoryRow = new("inventory-row", BuildInventoryRow);
    public static readonly Template<GroupItemEquipmentViews> PickingRow = new("picking-row", BuildPickingRow);

    public required List<ItemEquipmentViews> rowCellViews;
    public required Node equip;
    public Node? stone;
    public Node? heading;
    public Label? nameSet;

    /// <summary>Where the tour points: on only in the first row of items.</summary>
    public DestinationPoint? firstItem;

    public void Init(IReadOnlyList<EquipmentModel?> data, int startingIndex, List<int>? indexBegin = null)
    {
        Node.Name = $"Cell {startingIndex} to {startingIndex + rowCellViews.Count - 1}";
        var showsStones = startingIndex == 0 && stone is not null;
        stone?.Show(showsStones);
        equip.Show(!showsStones);
        firstItem?.Enabled = startingIndex == rowCellViews.Count;
        foreach (var (column, cell) in rowCellViews.Index())
            cell.Init(data.ElementAtOrDefault(startingIndex + column));
        heading?.Show(HaveItemBegin(startingIndex, indexBegin));
        nameSet?.Text = data[startingIndex]?.GetEquipmentSetName() ?? "";
    }

    private static bool HaveItemBegin(int startingIndex, List<int>? indexBegin) =>
        indexBegin?.Contains(startingIndex) ?? false;

    private static GroupItemEquipmentViews BuildInventoryRow()
    {
        var cells = Cells(EquipScreen.CellsInRow, ItemEquipmentViews.Build);
        var heading = Kit.Heading("").Padded(30, 0).At(Anchor.Top, y: -10);
        return Kit.Layer(
                Kit.Row(20, [.. EquipmentTypes.All.Select(StoneInfoAmount.Build)]).As(out var stones),
                heading,
                Kit.Grid(cells.Count, 26, [.. cells]).At(Anchor.Bottom, y: 6).As(out var items)
            )
            .Add(
                new GroupItemEquipmentViews
                {
                    rowCellViews = cells,
                    equip = items.Node,
                    stone = stones.Node,
                    heading = heading.Node,
                    nameSet = heading.Node.GetInChildren<Label>().Single(),
                    firstItem = cells[0].Node.Add(new DestinationPoint(DestinationType.FirstEquipment)),
                }
            );
    }

    private static GroupItemEquipmentViews BuildPickingRow()
    {
        var cells = Cells(ConvertAndFuseViews.CellsInRow, ItemEquipmentInViewLstConvertFuse.BuildForPicking);
        return Kit.Layer(Kit.Grid(cells.Count, 44, [.. cells]).As(out var items))
            .Add(new GroupItemEquipmentViews { rowCellViews = cells, equip = items.Node });
    }

    private static List<ItemEquipmentViews> Cells(int count, Func<ItemEquipmentViews> build) =>
        [.. Enumerable.Range(0, count).Select(_ => build())];
}
