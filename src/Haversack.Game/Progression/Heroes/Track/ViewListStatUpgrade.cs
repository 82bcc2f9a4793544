/*
 * Shows a hero's levels as a recycled list and keeps it in step with upgrades. ShowViews rebuilds
 * the entries from the saved level, opens the view and, a frame later, reloads the list, which
 * calls back through IRecyclingSource for the count, height and cells. A click on a row arrives as
 * a signal that fills the popup, and the upgrade signal runs ShowViews again.
 */
namespace Haversack.Game.Progression;

/// <summary>A hero's level-up track, with the highest level at the top.</summary>
public sealed class ViewListStatUpgrade : BaseView, IRecyclingSource
{
    private const int LevelsAhead = 15;
    private const float NextLevelPlace = 0.3f;

    public required RecyclingList scrollerView;
    public required PopupUpgradeInStatUp popupUpgradeInStatUp;
    public required CustomSelectButton btnResetHero;

    private List<StatItemUpgradeInfo> _entries = [];

    /// <summary>
    /// Until Init sets a hero, this reads the current one afresh each time, so ShowViews also works
    /// when called on its own.
    /// </summary>
    private HeroData Hero
    {
        get => field ?? AllHeroData.Ins.CurrentHeroData;
        set;
    }

    public static ViewListStatUpgrade Build()
    {
        var header = Kit.Row(
            PlayerCurrencyView.Build(PlayerCurrencyType.SoulCrystal).Wide(240),
            Kit.Spacer(),
            Kit.Text("Level Up", Theme.LargeText),
            Kit.Spacer(),
            Kit.Button("reset", "Reset", Hue.Red).Sized(240, 96).As(out var reset)
        );
        var levels = Kit.Well(new RecyclingList().OnNode().Stretched().As(out var list)).Padded(0, 4);
        return Kit.Layer(
                Kit.Column(14, header, levels.Growing()).Filled().Stretched(),
                PopupUpgradeInStatUp.Build().Covering().Inactive().As(out var popup)
            )
            .Named("track")
            .Add(
                new ViewListStatUpgrade
                {
                    scrollerView = list,
                    popupUpgradeInStatUp = popup,
                    btnResetHero = reset.GreyUnlessSelected(),
                }
            );
    }

    public void Init(HeroData hero)
    {
        Hero = hero;
        ShowViews();
    }

    public override void ShowViews()
    {
        var level = Hero.PlayerHeroInfo.currentLevel;
        // Runs from the highest id down to 1, so index i holds id Count - i. At level 4 there are
        // 19 entries: index 0 is id 19 and index 18 is id 1.
        _entries =
        [
            .. Enumerable
                .Range(1, level + LevelsAhead)
                .Reverse()
                .Select(id => StatItemUpgradeInfo.Create(id, Hero.statSpecialEffect)),
        ];
        Open();
        // The reload must come before the jump, because the target index belongs to the new
        // entries and not to those the list showed before.
        this.WaitNewFrame(() =>
        {
            scrollerView.ReloadData();
            // Lands on id level + 1, the next to buy. At level 4 that is 19 - 1 - 4 = index 14,
            // which holds id 5.
            scrollerView.JumpToDataIndex(_entries.Count - 1 - level, NextLevelPlace, NextLevelPlace);
        });
        // At level 0 there is nothing to reset; OnResetBtn checks the same flag before it opens
        // the popup.
        btnResetHero.IsSelect = level > 0;
    }

    int IRecyclingSource.GetNumberOfCells() => _entries.Count;

    float IRecyclingSource.GetCellViewSize(int index) => StatItemUpgradeView.Height;

    IHasNode IRecyclingSource.GetCellView(int index)
    {
        var cell = scrollerView.TakeCell(StatItemUpgradeView.Template).Named($"Cell {index}");
        cell.Init(Hero, _entries[index]);
        return cell;
    }

    protected override void Awake()
    {
        scrollerView.Source = this;
        btnResetHero.onClick += OnResetBtn;
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnOpenPopupUpgradeHero, popupUpgradeInStatUp.Init);
        // The signal's arguments are not needed, since ShowViews reads the new level from the
        // hero's own record.
        Listen(GameSignal.UI.OnUpgradeHero, (_, _) => ShowViews());
    }

    /// <summary>
    /// Hidden along with the track, so the popup is not still open over it when the track comes
    /// back.
    /// </summary>
    protected override void OnDisable() => popupUpgradeInStatUp.Hide();

    private void OnResetBtn()
    {
        if (btnResetHero.IsSelect)
            ResetHeroPopup.OpenViewAsync(popup => popup.Init(Hero));
    }
}
