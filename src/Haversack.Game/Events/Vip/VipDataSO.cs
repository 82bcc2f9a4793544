namespace Haversack.Game.Events;

/// <summary>The VIP level, which rises with the rewarded advertisements that the player has watched.</summary>
public sealed class VipDataSO : ScriptableObjectSingleton<VipDataSO>
{
    public const string Key = "vip";

    public required List<VipStatusInfo> vipStatus;

    /// <summary>The total of advertisements that it takes to leave each level.</summary>
    public required List<int> watchAdsToUpgrades;

    public Signal onVipDataUpdate { get; } = new();
    public PlayerVipInfo playerInfo => field ??= PlayerRecord.Load<PlayerVipInfo>(Key, saveNew: false);
    public bool IsInitialized { get; private set; }

    public string LevelName => $"VIP {playerInfo.level}";
    public string AdsProcessStatus => $"{playerInfo.totalWatchAds}/{(IsMax ? "Max" : NextTotal)}";
    public float AdsFillProcessStatus => IsMax ? 1 : (float)playerInfo.totalWatchAds / NextTotal;

    private bool IsMax => playerInfo.level >= watchAdsToUpgrades.Count;
    private int NextTotal => watchAdsToUpgrades[playerInfo.level];

    public void Load()
    {
        vipStatus.ForEach(status => status.UpdateVipInfo(playerInfo));
        IsInitialized = true;
    }

    public void Save() => playerInfo.Save();

    public void WatchAds()
    {
        playerInfo.totalWatchAds++;
        if (!IsMax && playerInfo.totalWatchAds >= NextTotal)
        {
            playerInfo.level++;
            onVipDataUpdate.Dispatch();
        }
        Save();
    }

    public override void Validate(TableCheck check)
    {
        check.That(watchAdsToUpgrades.Prepend(0).Zip(watchAdsToUpgrades).All(pair => pair.First < pair.Second));
        check.That(vipStatus.All(status => status.vipBuffStatus.Count > watchAdsToUpgrades.Count));
    }
}
