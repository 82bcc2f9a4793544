/*
 * Numbers index the saved flags, so append new packs last.
 */
namespace Haversack.Game.Core;

public enum SpecialShopPackType
{
    ShadowPack,
    DarkBatPack,
    SpecialPack,
    RemoveAdsInter,
    RemoveAdsAll,
    SpeedUp,
    StarterPack,
}
