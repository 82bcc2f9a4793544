/*
 * Builds the shop tab and runs it: a rail of marks above a scrolling page of sections, paired one
 * to one in tabs. ShowViews opens the tab, glides to the top, hides sections still locked, then
 * starts the cards' pop-in and the shine. Each scroll of the page calls OnValueScrollRectChange,
 * which lights the mark of the current section, while quest and interface signals glide to a
 * section through ScrollToTarget. The scroll, pop-in and shine each keep a handle so that a new
 * run stops the one before.
 */
namespace Haversack.Game.Home;

/// <summary>The shop tab: one long page, under a rail that marks the section in view.</summary>
public sealed class TreasureScreen : BaseView
{
    private const float ScrollSeconds = 0.35f;
    private const float PopInInterval = 0.1f;
    private const float ShineSeconds = 1.6f;
    /// <summary>
    /// Shared by the page's top padding and the fade panel, which must agree for a section to stand
    /// just below the fade.
    /// </summary>
    private const float EdgeFadeDepth = 40;

    // From past the right edge to past the left, so that the gleam enters and leaves unseen.
    private const float ShineFrom = 1.5f;
    private const float ShineTo = -0.5f;

    /// <summary>The sections from top to bottom, each with its mark on the rail.</summary>
    public required List<ViewWithButton> tabs;
    public required ShopPage scrollRect;
    public required List<ScaleUnitAnimation> scaleUnitAnimations;
    public required List<Sprite> shineEffects;

    private Tween? _scrollTween;
    private Tween? _shineTween;
    private Routine? _popIn;

    /// <summary>
    /// These places follow the order of the list in Build: a section put in before the hero packs
    /// would shift them, and the chests must stay last.
    /// </summary>
    private ViewWithButton Top => tabs[0];
    private ViewWithButton Exchange => tabs[1];
    private ViewWithButton HeroPacks => tabs[2];
    private ViewWithButton Chests => tabs[^1];

    public static TreasureScreen Build()
    {
        List<ViewWithButton> tabs =
        [
            Marked("icons/gift", Section("offer", HeroPackViews.Build(SpecialShopData.Ins.StarterPack))),
            Marked(
                "icons/gold",
                Section(
                    "exchange",
                    Kit.Heading("Exchange"),
                    ShopKit.Shelf(ExchangeShopData.Ins.packInfos.Select(ExchangePackItemViews.Build))
                )
            ),
            Marked("icons/tab-heroes", SpecialViews.Build()),
            Marked("icons/gem", GemViews.Build(), HandleNotifyType.FreeGem),
            Marked(
                "icons/stone",
                Section("stones", Kit.Heading("Upgrade Stones"), StoneGachaViews.Build()),
                HandleNotifyType.FreeStoneGacha
            ),
            Marked(
                "icons/chest",
                Section("chests", Kit.Heading("Gear Chests"), ChestGearGacha.BuildBoth()),
                NotifyHandler.Chests
            ),
        ];
        var page = Kit.Column(0, [.. tabs.Select(tab => tab.view)]).Padded(34, 0, 34, 60);
        var scroll = ShopPage.Build(
            page,
            EdgeFadeDepth,
            page.Node.GetInChildren<Stack>().Where(stack => stack.Node.Name == KitPanels.HeadingName)
        );
        // The fade lies in a layer with the scroll view, so it stays put while the page moves
        // beneath it. Cards get isUseScaleOnEnable false because IEPopIn plays them in turn, and
        // each ShopShine mark must share its node with a Sprite, whose Shine is driven later.
        return Kit.Layer(
                new Panel { Color = Theme.Light, BottomColor = Theme.Dark }
                    .OnNode()
                    .Covering()
                    .Blocking(),
                Kit.Column(
                        0,
                        Kit.Pill(Kit.Row(64, [.. tabs.Select(tab => tab.btn)])).Padded(48, 10),
                        Kit.Layer(scroll, EdgeFade()).StretchedX().Growing()
                    )
                    .Stretched()
                    .Padded(0, CurrencyViewController.Height, 0, NavigationBar.Height)
            )
            .Add(
                new TreasureScreen
                {
                    tabs = tabs,
                    scrollRect = scroll,
                    scaleUnitAnimations =
                    [
                        .. PopInItems(tabs)
                            .Select(item => item.Add(new ScaleUnitAnimation { isUseScaleOnEnable = false })),
                    ],
                    shineEffects = [.. scroll.Node.GetInChildren<ShopShine>().Select(mark => mark.Node.Get<Sprite>()!)],
                }
            );
    }

    public override void ShowViews()
    {
        Open();
        ScrollToTarget(Top.view);
        // The section and its mark are switched together, so that no mark on the rail stands for a
        // hidden section.
        foreach (var tab in (ViewWithButton[])[Exchange, Chests])
        {
            tab.view.Show(ExchangeShopData.Ins.AreChestsUnlocked);
            tab.btn.Show(ExchangeShopData.Ins.AreChestsUnlocked);
        }
        // Called directly because a page already at the top may not scroll, and the set of shown
        // sections may just have changed.
        OnValueScrollRectChange();
        _popIn?.Stop();
        _popIn = StartRoutine(IEPopIn());
        this.WaitNewFrame(Shine);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_TREASURE_OPEN);
    }

    public void GotoExchange() => ScrollToTarget(Exchange.view);

    public void OnGoToHeroPack() => ScrollToTarget(HeroPacks.view);

    public void GotoChests() => ScrollToTarget(Chests.view);

    protected override void Awake() => scrollRect.Scrolled += OnValueScrollRectChange;

    protected override void OnEnable()
    {
        Listen(GameSignal.Quest.OnDoingGoExchange, GotoExchange);
        Listen(GameSignal.UI.OnGoToHeroPack, OnGoToHeroPack);
    }

    protected override void OnDisable()
    {
        // Otherwise the tweens could go on driving a page and sprites that are no longer shown.
        _scrollTween?.Kill();
        _shineTween?.Kill();
    }

    // The page fades out into the background as it passes under the rail, so that the bottom of a heading that has
    // scrolled away never shows as a sliver of letters. A section that is scrolled to stands just below the fade.
    private static Panel EdgeFade() =>
        new Panel { Color = Theme.Light, BottomColor = Theme.Light.WithAlpha(0) }
            .OnNode()
            .Floating(Anchor.Top)
            .StretchedX()
            .Tall(EdgeFadeDepth);

    private static ShopSection Section(string name, params ReadOnlySpan<IHasNode> content) =>
        ShopSection.Build(name, new ShopSection(), content);

    /// <summary>The marks only show where the page stands, so they do not answer the pointer.</summary>
    private static ViewWithButton Marked(Picture icon, BaseView section, params HandleNotifyType[] news)
    {
        var mark = new Button { Interactable = false }
            .OnNode()
            .Holding(
                Kit.Icon("fx/glow", 150).Floating(Anchor.Center).As(out var glow),
                Kit.Icon(icon, 80).As(out var picture),
                NotifyHandler.Dot(news).Scaled(0.8f)
            );
        return new ViewWithButton(
            mark.Selectable(new ChangeFadeImageView(picture), new ChangeActiveGameObject([glow])),
            section
        );
    }

    /// <summary>The cards that are in view when the tab opens.</summary>
    private static List<Node> PopInItems(List<ViewWithButton> tabs) =>
        tabs.Take(2)
            .SelectMany(tab => tab.view.Node.GetInChildren<Component>())
            .Where(part => part is HeroPackViews or ExchangePackItemViews)
            .Select(card => card.Node)
            .ToList();

    private void ScrollToTarget(BaseView section)
    {
        // A hidden section has no place on the page.
        var target = section.Node.ActiveSelf ? scrollRect.OffsetOf(section) : 0;
        // Without this, two tweens could pull the page to different places at once.
        _scrollTween?.Kill();
        _scrollTween = scrollRect.ScrollTo(target, ScrollSeconds);
    }

    private void OnValueScrollRectChange()
    {
        // The measuring point slides from the top of the content to its bottom as the page
        // scrolls, so the last sections can become current even if they cannot reach the top edge.
        // With content 3000 high and a normalized offset of 0.5, place is 1500; of sections
        // starting at 0, 900, 1400 and 2200, the third is current. The clamp covers values past
        // either end.
        var place = Math.Clamp(scrollRect.NormalizedOffset, 0, 1) * scrollRect.Content.Box.Size.Y;
        var current = tabs.FindLast(tab => tab.view.Node.ActiveSelf && scrollRect.OffsetOf(tab.view) <= place) ?? Top;
        // Marks are written only when they change, except at offset 0, where each is set again
        // even if its flag already agrees.
        foreach (var tab in tabs.Where(tab => tab.btn.IsSelect != (tab == current) || scrollRect.Offset == 0))
            tab.btn.IsSelect = tab == current;
    }

    private IEnumerator<Wait> IEPopIn()
    {
        // All cards vanish first, so those waiting for their turn do not show at full size. Hidden
        // ones are then passed over and use up no interval: three visible cards start at about 0,
        // 0.1 and 0.2 seconds.
        scaleUnitAnimations.ForEach(item => item.Scaled(0));
        foreach (var item in scaleUnitAnimations.Where(item => item.Node.ActiveInHierarchy))
        {
            item.PlayAnimation();
            yield return Wait.Seconds(PopInInterval);
        }
    }

    private void Shine()
    {
        // Opening the tab again within 1.6 seconds restarts the sweep instead of leaving two
        // tweens to write Shine.
        _shineTween?.Kill();
        _shineTween = Tween.Float(
            ShineFrom,
            ShineTo,
            ShineSeconds,
            light => shineEffects.ForEach(sprite => sprite.Shine = light)
        );
    }
}
