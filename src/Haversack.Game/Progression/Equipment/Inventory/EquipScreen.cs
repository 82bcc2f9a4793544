/*
 * Shows the hero with his slots above a scrolling list of the owned items, and opens the convert
 * and fuse workshop over both. LoadData lays the items out in _equipmentItemData, padded so that
 * each set starts a new row, and notes those starts in _indexItemBegin. The recycling list then
 * asks this view for the row count, heights and cells, which come from these two lists. ShowViews
 * loads the data afresh, and signals reload it or update the set banner.
 */
namespace Haversack.Game.Progression;

/// <summary>The equipment tab: the hero among the six slots, over the stones and the items by set.</summary>
public sealed class EquipScreen : BaseView, IRecyclingSource
{
    public const int CellsInRow = 5;

    private const float RowHeight = 180;
    /// <summary>
    /// In world units, because AboveSheet adds it to a world position.
    /// </summary>
    private const float SheetGap = 16 / Camera.PixelsPerUnit;
    private const float NamedRowHeight = 260;

    public required RecyclingList scrollerView;
    public required Rig modelHero;
    public required Label effectSetDescription;
    public required Node setBanner;
    public required Node emptyHint;
    public required ConvertAndFuseViews convertAndFuseViews;
    public required Button convertBtn;
    public required Button fuseBtn;
    public required Button backBtn;
    public required Node sheetLines;

    /// <summary>
    /// Row after row of cells, with null for an empty one. Its length must stay a multiple of
    /// CellsInRow, as GetNumberOfCells divides without rounding up.
    /// </summary>
    private readonly List<EquipmentModel?> _equipmentItemData = [];
    /// <summary>
    /// Where each set starts, as a position in _equipmentItemData and not as a row number.
    /// </summary>
    private readonly List<int> _indexItemBegin = [];

    private static EquipmentData Data => EquipmentData.Ins;

    public static EquipScreen Build()
    {
        var hero = new Rig(AllHeroData.Ins.CurrentHeroData.heroUI, loop: "idle").OnNode();
        var banner = Kit.Badge(Kit.Paragraph("", Theme.SmallText).Wide(480).As(out var setBonus), Hue.Orange);
        var hint = Kit.Paragraph("No gear yet.\nOpen chests in the shop!").Tinted(Theme.Muted).Offset(0, -70);
        var page = Kit.Column(
            16,
            // A tour praises what the hero wears and what it gives him.
            Dressing(hero, banner).With(new LeftInView()),
            SheetLines().With(new LeftInView()).As(out var sheet),
            Kit.Well(new RecyclingList().OnNode("inventory").Stretched().As(out var list), hint)
                .Padded(0, 6)
                .StretchedX()
                .Growing(),
            Kit.Row(
                Kit.ButtonWithIcon("open-convert", "icons/convert", "Convert", Hue.Blue).Tall(108).As(out var convert),
                Kit.ButtonWithIcon("open-fuse", "icons/fuse", "Fuse").Tall(108).As(out var fuse)
            )
        );
        var workshop = ConvertAndFuseViews.Build(Kit.BackButton().As(out var back));
        return Kit.Layer(
                Kit.Backdrop("backgrounds/armoury"),
                page.Stretched().Padded(28, CurrencyViewController.Height, 28, NavigationBar.Height + 44),
                workshop.Stretched().Inactive()
            )
            .Add(
                new EquipScreen
                {
                    scrollerView = list,
                    modelHero = hero,
                    effectSetDescription = setBonus,
                    setBanner = banner.Node,
                    emptyHint = hint.Node,
                    convertAndFuseViews = workshop,
                    convertBtn = convert,
                    fuseBtn = fuse,
                    backBtn = back,
                    sheetLines = sheet.Node,
                }
            );
    }

    /// <summary>The world height just above the hero's stats, where a note on their change leaves them in view.</summary>
    public static float AboveSheet() =>
        Stage.Current.FindAll<EquipScreen>().FirstOrDefault() is { } screen
            ? screen.sheetLines.Box.WorldRect.Max.Y + SheetGap
            : 0;

    public override void ShowViews()
    {
        LoadData();
        // Build took the figure of the hero who was current then, so it is set again here in case
        // the player has changed heroes.
        modelHero.Figure = AllHeroData.Ins.CurrentHeroData.heroUI;
        Open();
        modelHero.Play("idle", loop: true);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_HERO_OPEN);
    }

    public int GetNumberOfCells() => _equipmentItemData.Count / CellsInRow;

    /// <summary>
    /// A row that starts a set is taller. The row of stones starts at position 0, which is not
    /// noted as a start, so it keeps the plain height.
    /// </summary>
    public float GetCellViewSize(int index) =>
        _indexItemBegin.Contains(index * CellsInRow) ? NamedRowHeight : RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = scrollerView.TakeCell(GroupItemEquipmentViews.InventoryRow);
        row.Init(_equipmentItemData, index * CellsInRow, _indexItemBegin);
        return row;
    }

    protected override void Awake()
    {
        scrollerView.Source = this;
        convertBtn.Clicked += () => OnWorkshopBtn(TypeConvertFuse.Convert);
        fuseBtn.Clicked += () => OnWorkshopBtn(TypeConvertFuse.Fuse);
        backBtn.Clicked += OnBackBtn;
        // The signals report changes alone, so the banner for gear already worn has to be set once
        // here.
        SetEffectSetDescription();
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnUnConvertFuseEquipment, LoadData);
        // Opens the workshop with the item that the signal carries, whereas the two buttons pass
        // null.
        Listen(GameSignal.UI.OnUnConvertByPopup, item => OpenWorkshop(TypeConvertFuse.Convert, item));
        // Putting on or taking off an item can complete or break a set, so both signals refresh
        // the banner.
        Listen(GameSignal.UI.OnEquipEquipment, (_, _) => SetEffectSetDescription());
        Listen(GameSignal.UI.OnUnEquipEquipment, (_, _) => SetEffectSetDescription());
    }

    /// <summary>
    /// The first three types, Helm, Armor and Gloves, go on the left and the other three on the
    /// right.
    /// </summary>
    private static Node Dressing(Rig hero, IHasNode setBanner) =>
        Kit.Layer(
                Kit.Icon("enemies/shadow", 340).Floating(Anchor.Bottom, y: -120),
                hero.Sized(460).At(Anchor.Bottom, y: 44),
                Slots(EquipmentTypes.All.Take(3)).At(Anchor.TopLeft, 24),
                Slots(EquipmentTypes.All.Skip(3)).At(Anchor.TopRight, -24),
                setBanner.Named("set-bonus").Floating(Anchor.Top, y: -8)
            )
            .Tall(676)
            .StretchedX();

    private static Stack Slots(IEnumerable<EquipmentType> types) =>
        Kit.Column(44, [.. types.Select(EquipmentSlotViews.Build)]);

    private static Stack SheetLines() =>
        Kit.Row(
            StatInHeroDetailView.BuildForSheet(StatInfoType.Dmg),
            StatInHeroDetailView.BuildForSheet(StatInfoType.Hp),
            StatInHeroDetailView.BuildForSheet(StatInfoType.Shield)
        );

    private void LoadData()
    {
        var owned = Data.PlayerEquipmentInfo.equipmentsHad;
        _equipmentItemData.Clear();
        _indexItemBegin.Clear();
        // The first row has no items: it holds the stones.
        _equipmentItemData.AddRange(new EquipmentModel?[CellsInRow]);
        // With three Clover and six Vampire items, Clover starts at 5 and is padded to 10, and
        // Vampire starts at 10 and is padded to 20. That makes four rows, of which rows 1 and 2
        // are the taller ones.
        foreach (var set in owned.GroupBy(item => item.equipmentSetType).OrderBy(set => set.Key))
        {
            _indexItemBegin.Add(_equipmentItemData.Count);
            // Best rarity first, then by slot type within a rarity.
            _equipmentItemData.AddRange(
                set.OrderByDescending(item => item.rarityType).ThenBy(item => item.equipmentType)
            );
            // A set that fills its last row exactly gets no padding.
            while (_equipmentItemData.Count % CellsInRow != 0)
                _equipmentItemData.Add(null);
        }
        emptyHint.Show(owned.Count == 0);
        // The lists change at once but the view reloads in a new frame, which for ShowViews means
        // after Open.
        this.WaitNewFrame(() => scrollerView.ReloadData());
    }

    private void SetEffectSetDescription()
    {
        // This is None unless six worn items share a set. The text is then empty and the banner
        // hidden.
        var set = Data.GetCurrentSetType();
        effectSetDescription.Text = Data.EffectSetDescription(set);
        setBanner.Show(set != EquipmentSetType.None);
    }

    private void OnWorkshopBtn(TypeConvertFuse mode)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        OpenWorkshop(mode, null);
    }

    private void OpenWorkshop(TypeConvertFuse mode, EquipmentModel? item)
    {
        convertAndFuseViews.Init(mode, item);
        // OnBackBtn undoes this with NavBackScreen, so the two calls must stay paired.
        UIManager.Ins.MoveNavOutScreen();
    }

    private void OnBackBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        convertAndFuseViews.Close();
        UIManager.Ins.NavBackScreen();
        UIManager.Ins.GoToHeroScreen();
        // The picked ids are kept in the current selection and not in this view, so they are
        // cleared here lest they outlast the visit.
        ConvertFuseSelection.Current.LstIDOnConvertOrFuse.Clear();
    }
}
