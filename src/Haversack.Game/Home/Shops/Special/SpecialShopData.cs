/*
 * Holds the tables of one-time packs and grants them, writing to the hero data, settings, wallet
 * and player model. The views call a Buy method with a callback, which runs after all the writes
 * so that it can redraw from the new state. Validate checks the order and contents that lookups
 * rely on.
 */
namespace Haversack.Game.Home;

/// <summary>The packs that are taken once: heroes, the removal of advertisements and the top speed.</summary>
public sealed class SpecialShopData : ScriptableObjectSingleton<SpecialShopData>
{
    public required List<SpecialShopPackInfo> packInfos;

    /// <summary>The packs that change a setting. Popups pick theirs by its place in this list.</summary>
    public required List<ShopUnlockGameSpeedAndAdsInfo> unlockAdsOrGameSpeedInfos;

    /// <summary>
    /// First throws if the list has no starter pack.
    /// </summary>
    public SpecialShopPackInfo StarterPack =>
        packInfos.First(pack => pack.specialShopPackType == SpecialShopPackType.StarterPack);

    private static GameSettingsModel Settings => GameSettingsModel.Instance;

    public static void UnlockHero(int id) => AllHeroData.Ins.GetHeroDataById(id)?.PlayerHeroInfo.UnlockHero();

    public void BuyPack(SpecialShopPackInfo pack, Action? onComplete)
    {
        // A second call pays nothing and leaves onComplete uncalled.
        if (pack.IsBought)
            return;
        pack.idHero.ForEach(UnlockHero);
        if (pack.RemovesAdBreaks)
            Settings.isRemoveAdsInter.Value = true;
        var source = $"shop_special_{pack.specialShopPackType}";
        Wallet.EarnGems(pack.rewardCountGem, source);
        Wallet.EarnGold(pack.rewardCountGold, source);
        PlayerModel.PlayerSpecialShopInfo.SetBought(pack.specialShopPackType);
        onComplete?.Invoke();
    }

    public void BuySpeedUpPack(ShopUnlockGameSpeedAndAdsInfo pack, Action? onComplete)
    {
        // The speed comes from the constant, not from the pack, and a repeated call writes the
        // same values.
        Settings.gameUnlockSpeedUp.Value = Constant.SPEED_UP_X2;
        Settings.boughtSpeedUp.Value = true;
        onComplete?.Invoke();
    }

    public void BuyRemoveAds(ShopUnlockGameSpeedAndAdsInfo pack, Action? onComplete)
    {
        Settings.isRemoveAdsInter.Value = true;
        // RemoveAdsInter sets one flag; RemoveAdsAll sets both, so the tile of the smaller pack
        // then counts as owned too.
        if (pack.specialShopPackType != SpecialShopPackType.RemoveAdsInter)
            Settings.isRemoveAdsAll.Value = true;
        onComplete?.Invoke();
    }

    public override void Validate(TableCheck check)
    {
        check.Distinct(packInfos.Select(pack => pack.specialShopPackType));
        check.That(StarterPack.idHero.Contains(AllHeroData.StarterPackHero));
        // The list pattern fixes both length and order, so adding or moving a pack fails the
        // check.
        check.That(
            unlockAdsOrGameSpeedInfos.ConvertAll(pack => pack.specialShopPackType)
                is [SpecialShopPackType.RemoveAdsInter, SpecialShopPackType.RemoveAdsAll, SpecialShopPackType.SpeedUp]
        );
    }
}
