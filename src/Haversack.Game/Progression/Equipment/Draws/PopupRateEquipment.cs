/*
 * Shows a table with a row for each rarity and a column for each of two chests. Build creates the
 * labels blank, and Init must be called to write the rates from EquipmentData into them. Labels
 * and rates are matched by position alone, which works because EquipmentData.Validate demands the
 * rates in rarity order.
 */
namespace Haversack.Game.Progression;

/// <summary>The chance of each rarity in the two gear chests.</summary>
public sealed class PopupRateEquipment : UIPopup<PopupRateEquipment>
{
    private const float ColumnWidth = 230;

    public required List<Label> rateSilverChest;
    public required List<Label> rateGoldenChest;
    public required Button closeBtn;

    public void Init()
    {
        Fill(rateSilverChest, EquipmentData.Ins.rateSilverSummonEquipment);
        Fill(rateGoldenChest, EquipmentData.Ins.rateGoldenSummonEquipment);
    }

    protected override void Awake() => closeBtn.Clicked += () => AudioManager.Ins.PlayAudio(AudioType.SFX_Click);

    private static void Fill(List<Label> texts, List<ConflictValueWithRarity> rates)
    {
        // Rates are fractions, so 0.25 is multiplied up to 25 before the percent sign. Zip stops
        // at the shorter list.
        foreach (var (text, rate) in texts.Zip(rates))
            text.Text = $"{StringUtils.Number(rate.conflictValue * 100)}%";
    }

    private static PopupRateEquipment Build()
    {
        var (silver, golden) = (RateTexts(), RateTexts());
        // The position in the list serves as the rarity and also finds the golden label for the
        // same row.
        var rows = silver.Select((text, rarity) => Row((RarityType)rarity, text, golden[rarity]));
        var chests = Kit.Row(0, Kit.Spacer(), Chest("silver"), Chest("golden")).Padded(22, 0);
        var frame = Kit.Frame("Drop Rates", Kit.Column(12, [chests, .. rows]).Filled().StretchedX());
        return Kit.Popup(
            frame,
            new PopupRateEquipment
            {
                rateSilverChest = silver,
                rateGoldenChest = golden,
                closeBtn = frame.CloseButton,
            }
        );
    }

    /// <summary>
    /// RarityCount is the number of RarityType.None, so None gets no label.
    /// </summary>
    private static List<Label> RateTexts() =>
        [.. Enumerable.Range(0, EquipmentItemData.RarityCount).Select(_ => Kit.Text("", 50).Wide(ColumnWidth))];

    private static Sprite Chest(string metal) => Kit.Icon($"props/chest-{metal}", ColumnWidth);

    private static Face Row(RarityType rarity, Label silver, Label golden) =>
        Kit.Card(
            Hue.Of(rarity),
            Kit.Row(0, Kit.Text($"{rarity}", 50).Aligned(TextAlign.Left).Margin(left: 16).Growing(), silver, golden)
                .StretchedX()
        );
}
