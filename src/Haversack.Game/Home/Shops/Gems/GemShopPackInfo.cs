/*
 * Describes one gem pack and whether it is claimed by advertisement.
 */
namespace Haversack.Game.Home;

public sealed class GemShopPackInfo
{
    public bool isByAds;
    public required int rewardCount;
    public required string description;
    public required Picture icon;
}
