/*
 * Builds the top bar and hides its widgets for the length of a battle. Build lays out the row and
 * passes the captured nodes to the component, Start binds the two buttons to their popups, and
 * OnEnable listens for the battle signals that drive ShowBar. Gold and gem counters each sit in a
 * group that serves as a destination point and can be lifted, and only the counter inside is
 * hidden.
 */
namespace Haversack.Game.UI;

/// <summary>The top bar: settings, the hero's stats, gold and gems. A battle hides it.</summary>
public sealed class CurrencyViewController : Component
{
    /// <summary>The room that a tab's view leaves free at the top.</summary>
    public const float Height = 160;

    private const float ButtonSize = 108;

    /// <summary>
    /// This counter is built inactive, and ShowBar leaves it out, so the end of a battle does not
    /// bring it up.
    /// </summary>
    public required Node coinView;
    public required Node goldView;
    public required Node gemView;
    public required Button btnStat;
    public required Button settingBtn;

    public static CurrencyViewController Build() =>
        Kit.Row(
                18,
                Kit.IconButton("settings", "icons/settings", size: ButtonSize).As(out var settings),
                Kit.Layer(Kit.IconButton("stats", "icons/sword", Hue.Dusk, ButtonSize).As(out var stats))
                    .Sized(ButtonSize)
                    .With(new DestinationPoint(DestinationType.StatPoint)),
                Kit.Spacer(),
                PlayerCurrencyView.Build(PlayerCurrencyType.Coin).Inactive().As(out var coins),
                Group("gold", PlayerCurrencyType.Gold, DestinationType.GoldGroupPoint, out var gold),
                Group("gems", PlayerCurrencyType.Gem, DestinationType.GemGroupPoint, out var gems)
            )
            .Named("top-bar")
            .Tall(Height)
            .StretchedX()
            .Padded(28, 0)
            .At(Anchor.Top)
            .Node.Add(
                new CurrencyViewController
                {
                    coinView = coins.Node,
                    goldView = gold,
                    gemView = gems,
                    btnStat = stats,
                    settingBtn = settings,
                }
            );

    protected override void Start()
    {
        btnStat.Clicked += OnBtnStat;
        settingBtn.Clicked += OnSettingBtn;
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    // The group stays enabled while a battle hides the counter in it: gold that drops there still lifts it.
    private static Node Group(string name, PlayerCurrencyType type, DestinationType point, out Node view)
    {
        // The group goes into the row, while the counter is handed out separately so that ShowBar
        // can hide it without disabling the group.
        var group = PlayerCurrencyView.BuildDestination(type, out var counter).Named(name);
        view = counter.Node;
        return group
            .With(new DestinationPoint(point))
            .With(new Liftable(new Template($"lifted-{name}", () => Lifted(type))));
    }

    // An inked capsule would vanish against a popup's dimmer.
    private static Node Lifted(PlayerCurrencyType type)
    {
        // The lifted copy is a fresh counter of the same currency, not the one in the bar, so
        // changing its rim leaves the bar's look alone.
        var counter = PlayerCurrencyView.BuildDestination(type, out _);
        // First throws if the counter holds no Panel, so its layout must keep at least one.
        counter.GetInChildren<Panel>().First().RimColor = Hue.Dusk.Gloss;
        return counter;
    }

    private static void OnBtnStat()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The popup is filled in the callback, which runs on every opening, so it shows present
        // values even when its instance is reused.
        StatPopup.OpenViewAsync(popup => popup.Init());
    }

    private static void OnSettingBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        SettingPopup.OpenViewAsync(popup => popup.ShowViews());
    }

    /// <summary>
    /// The chapter is only there to fit the signal; the bar hides the same way for each one.
    /// </summary>
    private void OnBeginBattle(int chapter) => ShowBar(false);

    private void OnEndBattle() => ShowBar(true);

    private void ShowBar(bool shown)
    {
        // The cast gives nodes and buttons one element type, so a single loop can show or hide
        // both kinds. A new widget that should vanish in battle has to be added to this list.
        foreach (var widget in (IHasNode[])[goldView, gemView, btnStat, settingBtn])
            widget.Show(shown);
    }
}
