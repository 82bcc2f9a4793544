namespace Haversack.Game.UI;

/// <summary>A tab's button with the view that it opens.</summary>
public sealed record Tab(NavTab Look, BaseView View);

/// <summary>The seven tabs by name.</summary>
public sealed record MainTabs(Tab Home, Tab Heroes, Tab Library, Tab Shop, Tab Equipment, Tab Collection, Tab Duel)
{
    /// <summary>In the order of <see cref="UIManager.tabs"/>.</summary>
    public Tab[] ByIndex => [Home, Heroes, Library, Shop, Equipment, Collection, Duel];

    public Tab[] AlongTheBar => [Shop, Equipment, Heroes, Home, Library, Collection, Duel];
}

/// <summary>Builds the bottom bar and the <see cref="UIManager"/> that runs it.</summary>
public static class NavigationBar
{
    /// <summary>The room that a tab's view leaves free at the bottom. The chosen tab rises a little above it.</summary>
    public const float Height = 176;

    private const float HiddenY = -Height - 80;
    private const float TabFadeTime = 0.12f;
    private const float BlackFadeTime = 0.6f;

    /// <param name="overViews">What lies over the tabs' views and under the bar.</param>
    public static UIManager Build(MainTabs tabs, params IHasNode[] overViews)
    {
        var screen = new Node("tabs").Stretched();
        foreach (var tab in tabs.ByIndex)
            tab.View.Stretched().Inactive().Under(screen);

        var bar = Kit.Plate(Theme.Dark, 0)
            .Named("navigation")
            .Blocking()
            .Tall(Height)
            .StretchedX()
            .At(Anchor.Bottom)
            .Holding(
                Kit.Plate(Theme.Ink, 0).Tall(Theme.InkWidth).StretchedX().Floating(Anchor.Top, y: Theme.InkWidth),
                Kit.Plate(Theme.Light, 0).Tall(6).StretchedX().Floating(Anchor.Top),
                Kit.Row(0, [.. tabs.AlongTheBar.Select(tab => tab.Look)]).Stretched()
            );
        var tabFade = Fade(Theme.Darkest.WithAlpha(0.3f), TabFadeTime);
        var blackFade = Fade(Color.Black, BlackFadeTime);

        return Kit.Layer([screen, tabFade, .. overViews, bar, blackFade])
            .Stretched()
            .Add(
                new UIManager
                {
                    tabs =
                    [
                        .. tabs.ByIndex.Select(tab => new ViewWithButton(ButtonOf(tab, tab == tabs.Duel), tab.View)),
                    ],
                    bossDuelLook = tabs.Duel.Look,
                    navigationBar = bar.Node,
                    blackPanelFade = blackFade,
                    panelFadeWhenChangeScreen = tabFade,
                    posLeaveNav = new Vector2(0, HiddenY),
                    screenRect = screen,
                }
            );
    }

    /// <summary>A lockable tab is "selected" while it is unlocked; any other while it is the chosen one.</summary>
    private static CustomSelectButton ButtonOf(Tab tab, bool isLockable)
    {
        var look = tab.Look;
        if (!isLockable)
            return look.Node.Add(
                new CustomSelectButton { btn = look.Button, view = look.Node.Add(new CustomSelectViews(look)) }
            );

        var padlock = Kit.Icon("icons/lock", 64).Floating(Anchor.BottomRight, 8, -10).Under(look.Emblem);
        return look.Button.Selectable(
            new ChangeActiveGameObject([], [padlock]),
            new ChangeGraphicColorView([look.Icon], Color.White, Hue.Dusk.Gloss)
        );
    }

    private static Node Fade(Color color, float seconds) =>
        Kit.Plate(color, 0)
            .Covering()
            .Inactive()
            .As(out var panel)
            .With(new AutoDisableObjectWithFade { showTime = seconds, panel = panel })
            .Node;
}
