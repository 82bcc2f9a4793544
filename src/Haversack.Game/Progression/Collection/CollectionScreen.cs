/*
 * Builds the collection tab and feeds its list, which asks for rows by their index in Weapons.
 * ShowViews opens the view, counts the progress and starts a routine that loads the list and then
 * scrolls to the first weapon with a reward to collect. A reward taken in a cell comes back as
 * OnCollectRewardCollection, and OnCollected then updates the bar, the jump buttons and the
 * Collect All button. Collect All pays out here and tells the cells to redraw through a second
 * signal.
 */
namespace Haversack.Game.Progression;

/// <summary>The collection tab: every weapon at every merge level, with gems for each one that the player has held.</summary>
public sealed class CollectionScreen : BaseView, IRecyclingSource
{
    /// <summary>
    /// ItemCollectionView passes the same source when it pays a single reward, so both kinds of
    /// payout are booked alike.
    /// </summary>
    public const string RewardSource = "collection_screen";
    private const float JumpSeconds = 0.5f;
    private const int JumpDelayFrames = 2;

    public required RecyclingList scrollerView;
    public required Button backBtn;
    public required Button jumpDownGetRewardBtn;
    public required Button jumpUpGetRewardBtn;
    public required CustomSelectButton collectAllBtn;
    public required Bar fill;
    public required Label expText;

    private static List<DataItemWeapon> Weapons => DataAllWeapon.Ins.allWeapons;

    /// <summary>
    /// Index into Weapons of the first one with a reward to collect. A negative value means that
    /// none has one, so test it before use.
    /// </summary>
    private static int FirstWaiting => DataAllWeapon.Ins.IndexFirstWeaponCanCollect();

    public static CollectionScreen Build()
    {
        var progress = Kit.Panel(
            Kit.Row(
                    Kit.Icon("icons/tab-collection", 140).With(new Sway { Rock = 4 }),
                    Kit.Column(8, Kit.Title("Collection"), Kit.Bar(Hue.Yellow, 56).Named("progress").As(out var bar))
                        .Growing()
                )
                .StretchedX()
        );
        var list = Kit.Plate(Theme.Darkest.WithAlpha(0.82f))
            .Padded(0, 8)
            .Holding(
                new RecyclingList().OnNode().Stretched().As(out var rows),
                JumpButton("jump-up", 0).Floating(Anchor.Top, y: -16).As(out var up),
                JumpButton("jump-down", 180).Floating(Anchor.Bottom, y: 16).As(out var down)
            );
        var buttons = Kit.Layer(
            Kit.BackButton()
                .At(Anchor.Left)
                .With(new DestinationPoint(DestinationType.CloseCollectPoint))
                .As(out var back),
            Kit.ButtonWithIcon("collect-all", "icons/gem", "Collect All", Hue.Green)
                .Wide(500)
                .With(new DestinationPoint(DestinationType.CollectAllBtn))
                .As(out var collectAll)
        );
        return Kit.Layer(
                Kit.Backdrop("backgrounds/armoury"),
                Kit.Column(progress.Padded(32, 20, 40, 40), list.Growing(), buttons)
                    .Filled()
                    .Stretched()
                    .Padded(24, CurrencyViewController.Height, 24, 40)
            )
            .Add(
                new CollectionScreen
                {
                    scrollerView = rows,
                    backBtn = back,
                    jumpDownGetRewardBtn = down,
                    jumpUpGetRewardBtn = up,
                    collectAllBtn = collectAll.GreyUnlessSelected(),
                    fill = bar,
                    expText = bar.Label!,
                }
            );
    }

    public override void ShowViews()
    {
        HideJumpButtons();
        Open();
        StartRoutine(IEShowList());
        ShowProgress();
        UIManager.Ins.MoveNavOutScreen();
    }

    int IRecyclingSource.GetNumberOfCells() => Weapons.Count;

    /// <summary>
    /// OnCollected divides the scroll offset by this same height, so rows of differing sizes would
    /// break its choice of jump button.
    /// </summary>
    float IRecyclingSource.GetCellViewSize(int index) => GroupItemCollectionView.Height;

    IHasNode IRecyclingSource.GetCellView(int index)
    {
        var row = scrollerView.TakeCell(GroupItemCollectionView.Template).Named($"Cell {index}");
        row.Init(Weapons[index]);
        return row;
    }

    protected override void Awake()
    {
        scrollerView.Source = this;
        backBtn.Clicked += OnBackBtn;
        jumpUpGetRewardBtn.Clicked += OnJumpBtn;
        jumpDownGetRewardBtn.Clicked += OnJumpBtn;
        collectAllBtn.onClick += OnCollectAllBtn;
    }

    protected override void OnEnable() => Listen(GameSignal.UI.OnCollectRewardCollection, OnCollected);

    /// <summary>
    /// The art points up, so the lower button turns it by 180 degrees. The caption is empty and
    /// inactive, as the icons say it all.
    /// </summary>
    private static KitButton JumpButton(string name, float degrees)
    {
        var caption = Kit.Text().Inactive();
        var arrow = Kit.Row(4, Kit.Icon("icons/gem", 64), Kit.Icon("icons/arrow-up", 60).Turned(degrees), caption);
        return Kit.ButtonOf(name, Hue.Blue, arrow, caption).Sized(200, 108);
    }

    private static void OnBackBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        UIManager.Ins.NavBackScreen();
        UIManager.Ins.GoToGameScreen();
    }

    private IEnumerator<Wait> IEShowList()
    {
        yield return Wait.Frame;
        // The rows must be loaded before JumpToReward can scroll to one by its index, so the
        // reload comes first and the jump some frames later.
        scrollerView.ReloadData();
        for (var frame = 0; frame < JumpDelayFrames; frame++)
            yield return Wait.Frame;
        JumpToReward();
    }

    private void ShowProgress()
    {
        // With 10 weapons of 4 levels each, most would be 40, and 12 unlocked flags would give
        // "12/40" and a fill of 0.3. The cast to float keeps the division from dropping to 0.
        var most = Weapons.Count * DataItemWeapon.LevelCount;
        var reached = Weapons.Sum(weapon => weapon.PlayerWeaponHad.levelUnlock.Count(flag => flag));
        expText.Text = $"{reached}/{most}";
        fill.Value = (float)reached / most;
        collectAllBtn.IsSelect = FirstWaiting >= 0;
    }

    private void OnCollected()
    {
        // The cast drops the part of a row that has scrolled off: an offset of 600 over 290 gives
        // row 2. A reward in row 1 then shows the up button, one in row 5 the down button, and one
        // in row 2, or none at all, shows neither.
        var (waiting, firstVisible) = (FirstWaiting, (int)(scrollerView.Offset / GroupItemCollectionView.Height));
        jumpUpGetRewardBtn.Show(waiting >= 0 && waiting < firstVisible);
        jumpDownGetRewardBtn.Show(waiting >= 0 && waiting > firstVisible);
        ShowProgress();
    }

    private void HideJumpButtons()
    {
        jumpUpGetRewardBtn.Hide();
        jumpDownGetRewardBtn.Hide();
    }

    private void OnJumpBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        JumpToReward();
    }

    private void JumpToReward()
    {
        if (FirstWaiting < 0)
            return;
        HideJumpButtons();
        scrollerView.JumpToDataIndex(FirstWaiting, viewOffset: 1, cellOffset: 1, JumpSeconds);
    }

    private void OnCollectAllBtn()
    {
        // IsSelect is false while no reward waits, so a click then pays nothing and plays no
        // effect.
        if (!collectAllBtn.IsSelect)
            return;
        Wallet.EarnGems(GameDataGeneral.Ins.gemWhenCollect * DataAllWeapon.Ins.CountItemCanCollect(), RewardSource);
        this.WaitNewFrame(() =>
        {
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, collectAllBtn.Node.WorldPosition);
            OnCollected();
            GameSignal.UI.OnCollectAllRewardCollection.Dispatch();
        });
    }
}
