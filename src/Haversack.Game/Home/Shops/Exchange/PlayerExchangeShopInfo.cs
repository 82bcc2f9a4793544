/*
 * Stores the chest keys together with the day's bonus openings. Create loads the record and, in
 * the first session of a day, clears the daily part. The other methods pick the silver or the
 * golden field by chest type, and those that change a field save at once.
 */
namespace Haversack.Game.Home;

/// <summary>The player's chest keys, and the day's use of the free and advertisement openings.</summary>
public sealed class PlayerExchangeShopInfo : PlayerRecord
{
    public const string Key = "pl_exc_shop";

    public int currentSilverKey;
    public int currentGoldenKey;
    public bool isUseFreeSliverToDay;
    public bool isUseFreeGoldenToDay;
    public int playerWatchSliverAdsCount;
    public int playerWatchGoldenAdsCount;

    public static PlayerExchangeShopInfo Create()
    {
        var info = Load<PlayerExchangeShopInfo>(Key, saveNew: false);
        // Only the daily flags and counts are cleared, and the keys carry over. A record that was
        // never stored has nothing to clear.
        if (TimeUtils.GameTime.isFirstSessionInDay && LocalStorageUtils.HasKey(Key))
        {
            (info.isUseFreeSliverToDay, info.isUseFreeGoldenToDay) = (false, false);
            (info.playerWatchSliverAdsCount, info.playerWatchGoldenAdsCount) = (0, 0);
            info.Save();
        }
        return info;
    }

    public int KeysOf(ChestType chest) => IsSilver(chest) ? currentSilverKey : currentGoldenKey;

    public bool IsFreeUsed(ChestType chest) => IsSilver(chest) ? isUseFreeSliverToDay : isUseFreeGoldenToDay;

    public int AdsWatchedFor(ChestType chest) =>
        IsSilver(chest) ? playerWatchSliverAdsCount : playerWatchGoldenAdsCount;

    public void AddSliverKey(int amount) => AddKeys(ChestType.SilverChest, amount);

    public void AddGoldenKey(int amount) => AddKeys(ChestType.GoldenChest, amount);

    /// <summary>
    /// A negative amount spends keys. The balance is not checked here, so the caller must make sure
    /// that it suffices.
    /// </summary>
    public void AddKeys(ChestType chest, int amount)
    {
        (IsSilver(chest) ? ref currentSilverKey : ref currentGoldenKey) += amount;
        Save();
        GameSignal.UI.OnCheckNotify.Dispatch();
    }

    /// <summary>Records a bonus opening: the free one first, and those by advertisement after it.</summary>
    public void WatchAds(ChestType chest)
    {
        // The first call of a day sets the free flag and leaves the count at 0; the second finds
        // the flag set and raises the count to 1.
        if (IsFreeUsed(chest))
            (IsSilver(chest) ? ref playerWatchSliverAdsCount : ref playerWatchGoldenAdsCount)++;
        else
            (IsSilver(chest) ? ref isUseFreeSliverToDay : ref isUseFreeGoldenToDay) = true;
        Save();
    }

    /// <summary>
    /// Lifts a negative key count to zero and leaves the daily fields as they are.
    /// </summary>
    protected override void Repair() =>
        (currentSilverKey, currentGoldenKey) = (Math.Max(0, currentSilverKey), Math.Max(0, currentGoldenKey));

    /// <summary>
    /// Any chest that is not silver is handled as golden, so a further chest type would share the
    /// golden fields.
    /// </summary>
    private static bool IsSilver(ChestType chest) => chest == ChestType.SilverChest;
}
