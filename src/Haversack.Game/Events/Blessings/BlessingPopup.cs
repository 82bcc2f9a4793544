/*
 * Builds a popup with one BlessingSlotItem per blessing, and leaves all updating to those cards.
 */
namespace Haversack.Game.Events;

public sealed class BlessingPopup : UIPopup<BlessingPopup>
{
    /// <summary>
    /// Colours repeat by index modulo 3, so a fourth blessing is red again.
    /// </summary>
    private static readonly Hue[] Hues = [Hue.Red, Hue.Green, Hue.Orange];

    private static BlessingPopup Build() =>
        Kit.Popup(
            "Blessings",
            Kit.Column([
                Kit.Paragraph("Light a charm for the road, and watch it grow.").Tinted(Theme.Muted),
                .. AllBlessingData.Ins.blessings.Select(
                    (blessing, index) => BlessingSlotItem.Build(blessing, Hues[index % Hues.Length])
                ),
            ]),
            new BlessingPopup()
        );
}
