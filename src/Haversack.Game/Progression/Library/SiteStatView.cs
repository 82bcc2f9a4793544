/*
 * Lays out one tier's cards in a grid and fills them from its entries. Build makes blank cards,
 * and Init must run before CardOf can find any.
 */
namespace Haversack.Game.Progression;

/// <summary>One tier of the library: its header over a card for each of its entries.</summary>
public sealed class SiteStatView : Component
{
    private const int Columns = 3;

    public required LabType myLabType;
    public required List<CardStatView> cardOnStat;

    public static SiteStatView Build(LabType tier)
    {
        // The entries are used here for their count alone, one card each.
        var cards = UpgradeLabData.Ins.GetListLabInfoByLabType(tier).ConvertAll(_ => CardStatView.Build());
        return Kit.Column(
                18,
                Kit.Ribbon(Kit.Text($"{tier}", 50), tier.Hue, width: 400).Tall(96),
                Kit.Grid(Columns, 18, [.. cards]).StretchedX()
            )
            .Named($"{tier}")
            .StretchedX()
            .Padded(0, 18, 0, 14)
            .Node.Add(new SiteStatView { myLabType = tier, cardOnStat = cards });
    }

    public void Init(List<LabInfo> labInfos)
    {
        // Pairs by position, so the list must keep the order and length Build saw.
        foreach (var (card, info) in cardOnStat.Zip(labInfos))
            card.Init(info, StatNameData.Ins[info.statInfoType].urNameStat);
    }

    /// <summary>
    /// Matches the same LabInfo object and throws if this tier lacks it.
    /// </summary>
    public CardStatView CardOf(LabInfo labInfo) => cardOnStat.First(card => card.LabInfo == labInfo);
}
