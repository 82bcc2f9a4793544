/*
 * Grants the removal of advertisements by setting flags in GameSettingsModel, then calls back.
 * Validate fixes the list at three packs in a set order, because they are picked by place.
 */
namespace Haversack.Game.Home;

public sealed class SpecialShopData : ScriptableObjectSingleton<SpecialShopData>
{
    /// <summary>The packs that change a setting. Popups pick theirs by its place in this list.</summary>
    public required List<ShopUnlockGameSpeedAndAdsInfo> unlockAdsOrGameSpeedInfos;

    public void BuyRemoveAds(ShopUnlockGameSpeedAndAdsInfo pack, Action? onComplete)
    {
        var settings = GameSettingsModel.Instance;
        settings.isRemoveAdsInter.Value = true;
        // RemoveAdsInter sets just the first flag; any other type sets both.
        if (pack.specialShopPackType != SpecialShopPackType.RemoveAdsInter)
            settings.isRemoveAdsAll.Value = true;
        onComplete?.Invoke();
    }

    public override void Validate(TableCheck check) =>
        check.That(
            unlockAdsOrGameSpeedInfos.ConvertAll(pack => pack.specialShopPackType)
                is [SpecialShopPackType.RemoveAdsInter, SpecialShopPackType.RemoveAdsAll, SpecialShopPackType.SpeedUp]
        );
}
