namespace Haversack.Game.Events;

public sealed class PlayerVipInfo : PlayerRecord
{
    public int totalWatchAds;
    public int level;

    protected override void Repair()
    {
        totalWatchAds = Math.Max(0, totalWatchAds);
        level = Math.Clamp(level, 0, VipDataSO.Ins.watchAdsToUpgrades.Count);
    }
}
