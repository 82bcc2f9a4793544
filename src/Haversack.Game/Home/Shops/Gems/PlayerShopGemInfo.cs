namespace Haversack.Game.Home;

/// <summary>The day's claims of the gem pack that is free once and then paid with advertisements.</summary>
public sealed class PlayerShopGemInfo : PlayerRecord
{
    public const string Key = "watch_ads_count_gem_new";

    public int playerWatchAdsCount;
    public bool isUseFreeGemToDay;

    public static PlayerShopGemInfo Create()
    {
        var info = Load<PlayerShopGemInfo>(Key);
        if (TimeUtils.GameTime.isFirstSessionInDay)
        {
            (info.playerWatchAdsCount, info.isUseFreeGemToDay) = (0, false);
            info.Save();
        }
        return info;
    }

    public void WatchAds()
    {
        if (isUseFreeGemToDay)
            playerWatchAdsCount++;
        isUseFreeGemToDay = true;
        Save();
    }
}
