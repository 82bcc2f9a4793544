/*
 * Shows a banner while writes of the saved state are failing. Build makes the banner hidden and
 * puts it under a node that carries the overlay canvas and this component. Update then compares
 * the current fault with the one last shown, and changes the text and visibility only when they
 * differ.
 */
using Haversack.Game.UI;

namespace Haversack.Desktop;

/// <summary>A banner over the whole game for as long as the saved state cannot be written, telling why.</summary>
internal sealed class SaveWarning(SqlitePreferences saves, Node banner, Label words) : Component
{
    /// <summary>
    /// Starts as null, which matches the inactive banner that Build makes.
    /// </summary>
    private SaveFault? shown;

    public static Node Build(SqlitePreferences saves)
    {
        var words = Kit.Paragraph();
        var banner = new Panel { Color = Hue.Red.Lip }
            .OnNode()
            .Holding(words)
            .Padded(Theme.Gap)
            .StretchedX()
            .At(Anchor.Top)
            .Inactive();
        return new Node("save-warning", banner)
            .With(new Canvas { Layer = Layers.Overlay, Order = int.MaxValue })
            .With(new SaveWarning(saves, banner.Node, words));
    }

    private static string Explain(SaveFault fault) =>
        "Your progress cannot be saved. "
        + fault switch
        {
            SaveFault.DiskFull => "The disk is full.",
            SaveFault.HeldElsewhere => "Another program is holding the saved game.",
            _ => "The saved game cannot be written to.",
        }
        + " Trying again...";

    protected override void Update()
    {
        if (saves.WriteFault == shown)
            return;
        shown = saves.WriteFault;
        // When the fault clears, the old words stay in place, unseen, until the next fault
        // replaces them.
        if (shown is { } fault)
            words.Text = Explain(fault);
        banner.SetActive(shown is not null);
    }
}
