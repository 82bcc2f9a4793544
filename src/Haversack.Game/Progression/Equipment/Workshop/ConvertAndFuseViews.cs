namespace Haversack.Game.Progression;

/// <summary>The convert or the fuse panel over a list of unworn items. It covers the tab, so nothing is put on meanwhile.</summary>
public sealed class ConvertAndFuseViews : BaseView, IRecyclingSource
{
    public const int CellsInRow = 4;

    private const float RowHeight = 210;

    public required RecyclingList scrollerView;
    public required CovertViews convertSite;
    public required FuseViews fuseSite;
    public required Node emptyHint;

    private List<EquipmentModel> _equipmentItemData = [];

    private static EquipmentData Data => EquipmentData.Ins;
    private static ConvertFuseSelection Selection => ConvertFuseSelection.Current;

    public static ConvertAndFuseViews Build(Button back)
    {
        var list = new RecyclingList().OnNode("unworn").Stretched().Padded(0, 14);
        var hint = Kit.Text("No spare gear").Tinted(Theme.Muted);
        return Kit.Layer(
                Kit.Backdrop("backgrounds/armoury"),
                Kit.Plate(Theme.Darkest.WithAlpha(0.45f), 0).Covering(),
                Kit.Well(list, hint).Padded(0, 6).Stretched().Margin(28, 980, 28, 190),
                CovertViews.Build().As(out var convert),
                FuseViews.Build().As(out var fuse),
                back.At(Anchor.BottomLeft, 36, 40)
            )
            .Add(
                new ConvertAndFuseViews
                {
                    scrollerView = list,
                    convertSite = convert,
                    fuseSite = fuse,
                    emptyHint = hint.Node,
                }
            );
    }

    /// <summary>A panel's tree: its title and bench above the list, and its buttons below.</summary>
    public static Node Site(string title, Hue hue, IHasNode bench, params ReadOnlySpan<IHasNode> buttons) =>
        Kit.Layer(
                Kit.Layer(bench).Tall(660).StretchedX().At(Anchor.Top, y: -305),
                Kit.Ribbon(Kit.Title(title), hue, 520).At(Anchor.Top, y: -CurrencyViewController.Height - 10),
                Kit.Row(buttons).At(Anchor.Bottom, 66, 32)
            )
            .Stretched()
            .Inactive();

    public override void ShowViews() { }

    /// <param name="item">An item to begin with in the convert panel.</param>
    public void Init(TypeConvertFuse type, EquipmentModel? item)
    {
        Selection.CurrentTypeConvertFuse = type;
        var isFuse = type == TypeConvertFuse.Fuse;
        if (isFuse)
            fuseSite.Init();
        else
            convertSite.Init(item);
        convertSite.Show(!isFuse);
        fuseSite.Show(isFuse);
        AnalyticsUtils.LogEventsAPI(
            isFuse ? AnalyticsEvent.Heroes.HERO_FUSE_BUTTON_CLICK : AnalyticsEvent.Heroes.HERO_CONVERT_BUTTON_CLICK
        );
        Open();
        LoadData();
    }

    public int GetNumberOfCells() => (_equipmentItemData.Count + CellsInRow - 1) / CellsInRow;

    public float GetCellViewSize(int index) => RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = scrollerView.TakeCell(GroupItemEquipmentViews.PickingRow);
        row.Init(_equipmentItemData, index * CellsInRow);
        return row;
    }

    protected override void Awake() => scrollerView.Source = this;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnUnConvertFuseEquipment, LoadData);
        Listen(GameSignal.UI.OnRefreshMerge, LoadData);
        Listen(GameSignal.UI.OnMakeDataForMerge, OnMakeDataForMerge);
        // Not left to the item's cell, which may have been scrolled away.
        Listen(GameSignal.UI.OnUnSelectConvertFuse, Selection.UnPick);
    }

    private void LoadData() =>
        List(
            Selection.CurrentTypeConvertFuse == TypeConvertFuse.Convert
                ? Data.Unworn.OrderBy(item => item.rarityType)
                : Data
                    .FuseCandidates.OrderByDescending(item => item.rarityType)
                    .ThenBy(item => item.equipmentSetType)
                    .ThenBy(item => item.equipmentType)
        );

    private void OnMakeDataForMerge(EquipmentModel picked) =>
        List(Data.Unworn.Where(item => EquipmentCrafting.KindOf(item) == EquipmentCrafting.KindOf(picked)));

    private void List(IEnumerable<EquipmentModel> items)
    {
        _equipmentItemData = [.. items];
        emptyHint.Show(_equipmentItemData.Count == 0);
        this.WaitNewFrame(() => scrollerView.ReloadData());
    }
}
