namespace Haversack.Game.Home;

/// <summary>The shop's section of hero packs and of the packs that switch a setting.</summary>
public sealed class SpecialViews : ShopSection
{
    public static SpecialViews Build()
    {
        var shop = SpecialShopData.Ins;
        return Build(
            "hero-packs",
            new SpecialViews(),
            [
                Kit.Heading("Hero Packs"),
                .. shop.packInfos.Where(pack => pack != shop.StarterPack).Select(HeroPackViews.Build),
                Kit.Heading("Perks").Margin(top: 24),
                ShopKit.Shelf(shop.unlockAdsOrGameSpeedInfos.Select(PackSpecialRemoveAdsAndSpeed.Build)),
            ]
        );
    }
}
