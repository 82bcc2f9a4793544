/*
 * Describes one exchange: a price in gems and a reward that the pack type makes gold or chest
 * keys.
 */
namespace Haversack.Game.Home;

public enum ExchangeShopPackType
{
    Gold,
    SliverKey,
    GoldenKey,
}

public sealed class ExchangeShopPackInfo
{
    /// <summary>
    /// Has to be unique in the table, as GetPack looks packs up by it.
    /// </summary>
    public required int idPackLocal;
    public required ExchangeShopPackType exchangeShopPackType;
    public required int rewardCount;

    /// <summary>In gems, whatever the pack gives.</summary>
    public required int priceBuyGold;
    public required string description;
    public required Picture icon;
}
