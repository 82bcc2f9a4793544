/*
 * Builds and paints one row of the hero track. Build, run through Template, lays out the level
 * label, the rail with the stat icon and the card, and hands their nodes to the component; Init
 * then fills them for one entry. ViewListStatUpgrade takes rows from its recycling list and calls
 * Init on each, so Init must set every changing part, or a row could keep the look of another
 * level. A click leaves through a signal, which the track passes to its popup.
 */
namespace Haversack.Game.Progression;

/// <summary>One level on a hero's track: bought, next, or out of reach.</summary>
public sealed class StatItemUpgradeView : Component
{
    public const float Height = 183;
    public const float CardHeight = 132;
    private const float RailWidth = 26;

    public static readonly Template<StatItemUpgradeView> Template = new("step", Build);

    public required ItemCell iconStat;
    public required Face card;
    public required Label levelTxt;
    public required Label nameTxt;
    public required Label valueAddTxt;
    public required Node isBought;
    public required Node isSelecting;
    public required Node isCannotUpgrade;
    public required Node lineProcessGreen;
    public required Node iconNoti;
    public required Node posPopup;
    public required Button myBtn;

    public void Init(HeroData hero, StatItemUpgradeInfo entry)
    {
        // Negative for a bought level, 0 for the one to buy next, positive for those beyond it.
        // Each choice of colour and icon below follows from this one number.
        var ahead = entry.LevelsAheadOfNext(hero);
        var hue = ahead switch
        {
            < 0 => Hue.Green,
            0 => Hue.Yellow,
            _ => Hue.Night,
        };
        iconStat.Show(entry.iconStat, hue: hue);
        card.Hue = ahead == 0 ? Hue.Blue : Hue.Night;
        // The label is one above the id: an entry with idStatItem 4 reads Lv5.
        levelTxt.Text = $"Lv{entry.idStatItem + 1}";
        nameTxt.Text = StatNameData.Ins[entry.statInfoType].urNameStat;
        valueAddTxt.Text = hero.ValueAddStatItemView(entry.statInfoType);
        isBought.Show(ahead < 0);
        isSelecting.Show(ahead == 0);
        isCannotUpgrade.Show(ahead > 0);
        // The next level is included, so the green line runs up to the level that can be bought.
        lineProcessGreen.Show(ahead <= 0);
        iconNoti.Show(ahead == 0 && hero.CanUpgrade);
        // The handler captures this call's hero and entry, so it has to be set again whenever the
        // row is given another level.
        myBtn
            .Named($"step-{entry.idStatItem}")
            .SetListener(() =>
            {
                AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
                // The card's position goes along so that the popup can be told which row was
                // clicked.
                GameSignal.UI.OnOpenPopupUpgradeHero.Dispatch(hero, entry, posPopup.WorldPosition);
            });
    }

    private static StatItemUpgradeView Build()
    {
        var stop = Kit.Layer(
            Rail(Theme.Darkest).Floating(Anchor.Center),
            Rail(Hue.Green.Base).Floating(Anchor.Center).As(out var reached),
            Kit.Cell(140).Holding(Kit.RedDot().As(out var dot)).As(out var icon)
        );
        var card = Kit.Card(
            Hue.Night,
            Kit.Row(
                    Kit.Text().As(out var name),
                    Kit.Spacer(),
                    Kit.Text("", Theme.LargeText).Tinted(Theme.Good).As(out var step),
                    Kit.Layer(
                            Kit.Icon("icons/check", 64).Tinted(Theme.Good).As(out var bought),
                            Kit.Icon("icons/upgrade", 76).With(new Sway { Bob = 6, Period = 1 }).As(out var next),
                            Kit.Icon("icons/lock", 64).As(out var locked)
                        )
                        .Sized(76)
                )
                .StretchedX()
        );
        var row = Kit.Row(
            Kit.Text("", 46).Wide(130).As(out var level),
            stop,
            card.Padded(32, 16, 24, 26).Tall(CardHeight).Growing()
        );
        var button = new Button().OnNode().Holding(row.StretchedX()).Stretched().Padded(20, 0, 28, 0);
        return Kit.Layer(button)
            .Add(
                new StatItemUpgradeView
                {
                    iconStat = icon,
                    card = card,
                    levelTxt = level,
                    nameTxt = name,
                    valueAddTxt = step,
                    isBought = bought.Node,
                    isSelecting = next.Node,
                    isCannotUpgrade = locked.Node,
                    lineProcessGreen = reached.Node,
                    iconNoti = dot,
                    posPopup = card.Node,
                    myBtn = button,
                }
            );
    }

    /// <summary>
    /// Two units taller than the row, so the centred rail reaches one unit past each edge and meets
    /// its neighbours without a gap.
    /// </summary>
    private static Panel Rail(Color color) => Kit.Plate(color, 0).Sized(RailWidth, Height + 2);
}
