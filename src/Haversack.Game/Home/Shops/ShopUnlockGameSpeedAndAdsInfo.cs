/*
 * Holds the pack type by which a settings pack is told apart.
 */
namespace Haversack.Game.Home;

public sealed class ShopUnlockGameSpeedAndAdsInfo
{
    public required SpecialShopPackType specialShopPackType;
}
