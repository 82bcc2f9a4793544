/*
 * Draws one level of the pass: its stretch of the progress line, its medal and one reward cell for
 * each track. Build makes a row for the template, and Init fills it for a given level, again and
 * again as the list reuses it. All its looks follow from comparing the row's level with the pass's
 * current level, and a refresh signal repeats Init with the row last given. The last reached row
 * also offers the next level for gems.
 */
namespace Haversack.Game.Events;

/// <summary>One level's row: its piece of the progress line, and its three cells. The first row also bears a banner.</summary>
public sealed class GroupRewardBattlePassView : Component
{
    /// <summary>
    /// The popup reports these two heights to its list, so they must match what Build lays out.
    /// </summary>
    public const float Height = 224;
    public const float FirstHeight = 365;
    public const float LineWidth = 180;

    public static readonly Template<GroupRewardBattlePassView> Template = new("row", Build);

    public required Node banner;
    public required List<ItemRewardBattlePass> items;
    public required Bar fill;
    public required Face medal;
    public required Label level;
    public required Node lineEnd;
    public required KitButton onOpenBtn;
    public required Node shadow;

    /// <summary>
    /// Null until the first Init, which must therefore come before any refresh signal.
    /// </summary>
    private GroupRewardBattlePass? _groupReward;

    private static SOBattlePassData Pass => SOBattlePassData.Ins;

    public void Init(GroupRewardBattlePass row)
    {
        _groupReward = row;
        banner.Show(row.level == 0);
        // A cell's place in the list is its track's enum value: Build makes the cells in enum
        // order, so 0 is Free, 1 Standard and 2 Premium.
        foreach (var (track, item) in items.Index())
            item.Init(row.CurrentReward((BattlePassRank)track));
        // With CurrentLevel 3, rows 0 to 2 are reached and row 2 is the last of them, labelled 3.
        // At CurrentLevel 0 no row is reached, so none offers the purchase.
        var isReached = row.level < Pass.CurrentLevel;
        var isLastReached = row.level == Pass.CurrentLevel - 1;
        level.Text = $"{row.level + 1}";
        medal.Hue = isReached ? Hue.Yellow : Hue.Night;
        // Reached rows are full, the row at the current level shows the progress within it, and
        // later ones are empty. Together the rows read as one long bar.
        fill.Value =
            isReached ? 1
            : row.level == Pass.CurrentLevel ? Pass.CurrentProcess
            : 0;
        shadow.Show(!isReached);
        lineEnd.Show(isLastReached);
        onOpenBtn.Show(isLastReached);
        onOpenBtn.Text = $"{Pass.PriceOpen}<sprite index=0>";
    }

    protected override void Awake() => onOpenBtn.Clicked += OnOpenBtn;

    protected override void OnEnable() => Listen(GameSignal.UI.OnRefreshViewBattlePass, () => Init(_groupReward!));

    private static GroupRewardBattlePassView Build()
    {
        List<ItemRewardBattlePass> cells = [.. Enum.GetValues<BattlePassRank>().Select(ItemRewardBattlePass.Build)];
        var line = Kit.Layer(
            // Turned over, since the levels run downwards. Its round ends hide behind the neighbours' rows.
            Kit.Layer(
                    new Bar(Hue.Yellow) { Axis = Axis.Vertical }
                        .OnNode()
                        .Sized(36, Height + 30)
                        .Turned(180)
                        .As(out var fill)
                )
                .With(new Clip())
                .Sized(60, Height),
            new Face(Hue.Yellow)
            {
                Radius = 48,
                Lip = 8,
                HasGloss = false,
            }
                .OnNode()
                .Sized(96)
                .Offset(0, 28)
                .Holding(Kit.Text("", 48).Offset(0, 3).As(out var level))
                .As(out var medal),
            Kit.PriceButton("buy-level", "icons/gem", Hue.Green).Sized(172, 88).At(Anchor.Bottom, y: 2).As(out var buy)
        );
        // The wrapper round each cell grows, not the cell itself, so the tracks share the width
        // beside the line while the cells keep their size.
        var row = Kit.Layer(
            Kit.Plate(Theme.Darkest.WithAlpha(0.55f), 0).Covering().As(out var shadow),
            Kit.Plate(Theme.Gold, 0).Tall(6).StretchedX().Floating(Anchor.Bottom).As(out var lineEnd),
            Kit.Row(0, [line.Wide(LineWidth), .. cells.Select(cell => Kit.Layer(cell).Growing())])
        );
        // Takes the 141 by which the first row is taller than the rest; Init hides it on the
        // others.
        var banner = Kit.Row(
                Kit.Icon("icons/pass", 116),
                Kit.Text("Finish daily quests to climb!", 46).Tinted(Theme.Gold)
            )
            .Tall(FirstHeight - Height);
        return Kit.Column(0, banner, row.Tall(Height).StretchedX())
            .Node.Add(
                new GroupRewardBattlePassView
                {
                    banner = banner.Node,
                    items = cells,
                    fill = fill,
                    medal = medal,
                    level = level,
                    lineEnd = lineEnd.Node,
                    onOpenBtn = buy,
                    shadow = shadow.Node,
                }
            );
    }

    /// <summary>
    /// Needs no row, since the purchase always concerns the pass's current level. The gems must be
    /// spent before ActionOpen runs, and a refused payment leaves the pass as it was.
    /// </summary>
    private static void OnOpenBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (!Wallet.TrySpendGems(Pass.PriceOpen, "battle_pass_open"))
        {
            Toast.Show("Not enough Gem!!!");
            return;
        }
        Pass.ActionOpen();
        BattlePassPopup.AnnounceChange();
    }
}
