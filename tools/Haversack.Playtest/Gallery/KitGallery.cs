/*
 * Draws two pages of the themed kit, one with its separate pieces and one with a popup's layout.
 * Page gives both the same setting, a canvas with a plain plate behind the content, and adds it to
 * the stage of a bare game. Nothing is tapped and no time is played here, so each piece must be
 * given the state it is to show while the page is built.
 */
namespace Haversack.Playtesting;

/// <summary>Every piece of the themed kit.</summary>
internal sealed class KitGallery : IGallery
{
    /// <summary>
    /// Each value gets a cell in the row of rarities, so a new rarity appears there without a
    /// change here.
    /// </summary>
    private static readonly RarityType[] Rarities = Enum.GetValues<RarityType>();

    public IEnumerable<Shot> Shots() => [Page("kit/pieces", Pieces), Page("kit/popup", Popup)];

    /// <summary>
    /// Takes a function and not a finished node, so that the pieces are built when the shot is
    /// taken, with a stage to stand on.
    /// </summary>
    private static Shot Page(string name, Func<IHasNode> build) =>
        Shot.Bare(
            name,
            _ => Stage.Current.Add(new Canvas().OnNode().Holding(Kit.Plate(Theme.Mid, 0).Covering(), build()))
        );

    private static IHasNode Pieces()
    {
        // Pieces that need a special state are handed out of the nested calls with As and set once
        // the page is built: a price that can be paid and one that cannot, a disabled button, a
        // part-filled bar and a chosen tab. The bar's value and label are set separately and must
        // be kept in step by hand, as 0.6 and 30/50 are.
        var page = Kit.Column(
            36,
            Kit.Row(
                    Kit.IconButton("settings", "icons/settings"),
                    Kit.Spacer(),
                    Counter("icons/gold", "12.5K"),
                    Counter("icons/gem", "340")
                )
                .StretchedX(),
            Kit.Ribbon(Kit.Title("The Kit")),
            Kit.Row(Kit.Button("battle", "Battle"), Kit.Button("claim", "Claim", Hue.Green).Holding(Kit.RedDot())),
            Kit.Row(
                Kit.PriceButton("buy", "icons/gem").As(out var buy),
                Kit.PriceButton("dear", "icons/gold", Hue.Blue).As(out var dear)
            ),
            Kit.Row(Kit.AdButton("ad"), Kit.Button("off", "A caption that is too long").As(out var off)),
            Kit.Row(
                48,
                Kit.FeatureButton("quests", "icons/tab-library", "Quests"),
                Kit.CloseButton(),
                Kit.BackButton(),
                Kit.Badge("NEW", Hue.Red),
                Kit.Pill(Kit.Text("04:12"))
            ),
            Kit.Heading("Cells and bars"),
            Kit.Row(12, [.. Rarities.Select(rarity => Kit.Cell(150, Hue.Of(rarity)).Show("icons/key-golden", "x12"))]),
            Kit.Bar(Hue.Green).As(out var bar),
            Kit.Row(Kit.Tab("one", "Daily").As(out var chosen), Kit.Tab("two", "Weekly")),
            Kit.Card(
                    Hue.Dusk,
                    Kit.Row(
                        Kit.Cell(130).Show("icons/gem", "20"),
                        Kit.Paragraph(
                                "Deals <color=yellow>120</color> damage to <size=56>three</size> enemies and earns <sprite index=0> <b>coins</b>.",
                                40,
                                "icons/coin"
                            )
                            .Aligned(TextAlign.Left)
                            .Growing(),
                        Kit.Button("go", "Go", Hue.Blue).Sized(190, 104)
                    )
                )
                .StretchedX()
        );
        (buy.Text, dear.Text, off.Interactable) = (
            PriceText.Of(25),
            "Reroll: " + PriceText.Of(160, affordable: false),
            false
        );
        (bar.Value, bar.Label!.Text, chosen.Hue) = (0.6f, "30/50", Hue.Yellow);
        return page.Stretched().Padded(32);
    }

    /// <summary>
    /// The frame is placed straight on the page and no popup is opened, so there is no opening
    /// motion to wait for.
    /// </summary>
    private static IHasNode Popup() =>
        Kit.Frame(
            "Treasure",
            Kit.Well(Kit.Showcase(Kit.Icon("icons/gem", 260)).Tall(380)).StretchedX(),
            Kit.Paragraph("A popup is a ribbon title on a rounded panel, and its text wraps to the panel's width."),
            Kit.Row(Kit.AdButton("ad", "x3"), Kit.Button("claim", "Claim", Hue.Green)),
            Kit.TextButton("decline", "No thanks")
        );

    /// <summary>
    /// Callers pass a path such as icons/gold, which converts to a Picture by itself.
    /// </summary>
    private static Node Counter(Picture icon, string amount) => Kit.Counter(Kit.Picture(icon), Kit.Text(amount));
}
