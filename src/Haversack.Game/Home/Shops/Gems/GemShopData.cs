/*
 * Hands out the gem packs. BuyPack grants an ordinary pack at once, and the advertisement pack
 * free for the first claim of the day and after a video for the next ones. WatchAds adds the gems
 * and has PlayerGemInfo record the claim.
 */
namespace Haversack.Game.Home;

public sealed class GemShopData : ScriptableObjectSingleton<GemShopData>
{
    private const string Source = "shop_gem";

    /// <summary>Claims by advertisement in a day, after the free one.</summary>
    public int maxAdsByDay = 2;
    public required List<GemShopPackInfo> packInfos;

    public PlayerShopGemInfo PlayerGemInfo => field ??= PlayerShopGemInfo.Create();

    public int AdsLeft => maxAdsByDay - PlayerGemInfo.playerWatchAdsCount;
    public bool CanCollectGemFree => !PlayerGemInfo.isUseFreeGemToDay;
    /// <summary>
    /// With the default limit of 2, this holds for three claims a day: the free one and two by
    /// advertisement.
    /// </summary>
    public bool CanCollectGemByAds => AdsLeft > 0 || CanCollectGemFree;

    public void BuyPack(GemShopPackInfo pack, Action onComplete)
    {
        if (!pack.isByAds)
        {
            Wallet.EarnGems(pack.rewardCount, Source);
            onComplete();
        }
        else if (CanCollectGemFree)
            Claim(true);
        else if (AdsLeft > 0)
            AdsManager.Ins.ShowRewardedVideo(Claim, "gem");

        // Called directly for the free claim and by the video for the others, so it checks the
        // limit again before granting.
        void Claim(bool earned)
        {
            if (!earned || !CanCollectGemByAds)
                return;
            WatchAds();
            onComplete();
        }
    }

    /// <summary>Grants the advertisement pack and records the claim.</summary>
    public void WatchAds()
    {
        Wallet.EarnGems(packInfos.First(pack => pack.isByAds).rewardCount, Source);
        PlayerGemInfo.WatchAds();
    }

    /// <summary>
    /// There must be exactly one advertisement pack, because WatchAds looks it up in the table and
    /// is not told which pack was pressed.
    /// </summary>
    public override void Validate(TableCheck check) => check.Count(packInfos.Where(pack => pack.isByAds), 1);
}
