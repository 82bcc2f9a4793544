/*
 * Builds the node tree of the main scene and hands it to the stage. Load passes Build as the
 * factory; Build makes the holders, then the tabs with their screens, and then layers the
 * managers, battlefield, canvases and top UI. Each tab method pairs a navigation button with the
 * screen it belongs to, adding red dots and locks where the feature has them. The holders are
 * registered in an ObjectFinder, by which other code can reach them by ID.
 */
namespace Haversack.Game.Home;

/// <summary>Everything that exists from the end of loading until the game quits.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    /// <summary>
    /// Popups sit on a canvas above the navigation and screens at order 0, and tutorials at 20 sit
    /// above both. A new layer has to keep its place in this sequence.
    /// </summary>
    private const int PopupOrder = 10;
    private const int TutorialOrder = 20;

    public static void Load() => Stage.Current.Load(Name, Build);

    public static Node Build()
    {
        var screens = Holder("screens");
        var popups = Holder("popups");
        var tutorials = Holder("tutorials");
        // The same three nodes are placed on the canvases below, so whatever is put into a holder
        // found by ID lands on that holder's canvas.
        var finder = new ObjectFinder
        {
            objects =
            [
                new(ObjectID.ScreenHolder, screens),
                new(ObjectID.PopupHolder, popups),
                new(ObjectID.TutorialHolder, tutorials),
            ],
        };
        // The tabs and all their screens are built here, before Managers() runs further down. A
        // screen's Build therefore comes before the manager nodes are made.
        var tabs = new MainTabs(
            HomeTab(),
            HeroesTab(),
            LibraryTab(),
            ShopTab(),
            EquipmentTab(),
            CollectionTab(),
            DuelTab()
        );

        return Kit.Layer(
            finder.OnNode(),
            Managers(),
            Battlefield.Build(),
            CanvasOf(0, NavigationBar.Build(tabs, BattleHud.Build(), CurrencyViewController.Build()), screens),
            CanvasOf(PopupOrder, popups),
            CanvasOf(TutorialOrder, tutorials.Holding(Tutorials())),
            new MakeTopUI().OnNode()
        );
    }

    /// <summary>The managers that must be listening from the start. Any other is made when it is first asked for.</summary>
    private static Node Managers() =>
        new(
            "managers",
            new AudioManager().OnNode(),
            new TimeController().OnNode(),
            new TotalStatInfo().OnNode(),
            new ReviewController().OnNode(),
            new StartUp().OnNode()
        );

    private static Node Tutorials() => Holder("").Holding(TutorialBeginTheGame.Build(), TutorialController.Build());

    private static Tab HomeTab() =>
        new(NavTab.Build("home", "Battle", "icons/tab-home", DestinationType.HomeScreen), GamePlayScreen.Build());

    private static Tab HeroesTab() =>
        new(
            NavTab.Build(
                "heroes",
                "Heroes",
                "icons/tab-heroes",
                DestinationType.HeroBtnTab,
                NotifyHandler.Dot(
                    HandleNotifyType.UpgradeHero,
                    HandleNotifyType.CheckHeroProcess,
                    HandleNotifyType.CheckHeroStarter
                )
            ),
            HeroScreen.Build()
        );

    /// <summary>
    /// The dot has to be on the tab before Lock is called, because Lock searches the tab's children
    /// for a NotifyHandler to hide while it is shut. Lock returns the same tab, so the result still
    /// fits the Tab constructor.
    /// </summary>
    private static Tab LibraryTab() =>
        new(
            FeatureUnlockItem.Lock(
                NavTab.Build(
                    "library",
                    "Library",
                    "icons/tab-library",
                    DestinationType.LibraryBtnView,
                    NotifyHandler.Dot(HandleNotifyType.LibraryLab)
                ),
                FeatureUnlockInfo.AfterChapter(TutorialController.LibraryChapter)
            ),
            LibraryScreen.Build()
        );

    /// <summary>
    /// Spreads the shared chest checks after the two free offers, so this dot has six checks, and
    /// one added to NotifyHandler.Chests reaches it by itself.
    /// </summary>
    private static Tab ShopTab() =>
        new(
            NavTab.Build(
                "shop",
                "Shop",
                "icons/tab-shop",
                DestinationType.TreasureBtnView,
                NotifyHandler.Dot([HandleNotifyType.FreeGem, HandleNotifyType.FreeStoneGacha, .. NotifyHandler.Chests])
            ),
            TreasureScreen.Build()
        );

    /// <summary>
    /// Locked in the same way as the library, but by its own chapter, GearChapter.
    /// </summary>
    private static Tab EquipmentTab() =>
        new(
            FeatureUnlockItem.Lock(
                NavTab.Build(
                    "equipment",
                    "Gear",
                    "icons/tab-equip",
                    DestinationType.HeroViewBtn,
                    NotifyHandler.Dot(HandleNotifyType.UpgradeEquipment, HandleNotifyType.CanEquipEquipment)
                ),
                FeatureUnlockInfo.AfterChapter(TutorialController.GearChapter)
            ),
            EquipScreen.Build()
        );

    private static Tab CollectionTab() =>
        new(
            NavTab.Build(
                "collection",
                "Weapons",
                "icons/tab-collection",
                DestinationType.CollectionScreen,
                NotifyHandler.Dot(HandleNotifyType.Collection)
            ),
            CollectionScreen.Build()
        );

    /// <summary>
    /// Passes null for the destination, unlike the other tabs, and takes its notification from
    /// BossDuelNotifyBtn instead of a NotifyHandler dot.
    /// </summary>
    private static Tab DuelTab() =>
        new(BossDuelNotifyBtn.OnTab(NavTab.Build("duel", "Duel", "icons/tab-duel", null)), BossDuelScreen.Build());

    private static Node Holder(string name) => new Node(name).Stretched();

    /// <summary>
    /// Each call makes a separate canvas on the shared canvas layer, so only the order tells them
    /// apart.
    /// </summary>
    private static Canvas CanvasOf(int order, params ReadOnlySpan<IHasNode> children) =>
        new Canvas { Layer = Layers.Canvas, Order = order }
            .OnNode()
            .Holding(children);
}
