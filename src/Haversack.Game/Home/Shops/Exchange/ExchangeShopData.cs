namespace Haversack.Game.Home;

/// <summary>What gems are exchanged for, and the daily limits of the gear chests and the stone draw.</summary>
public sealed class ExchangeShopData : ScriptableObjectSingleton<ExchangeShopData>
{
    public const string StoneAdsKey = "watch_ads_count_stone";

    /// <summary>The tour that points at the silver chest comes at this chapter.</summary>
    private const int ChestTourChapter = 3;

    public required List<ExchangeShopPackInfo> packInfos;
    public required int levelUnlockChest;

    /// <summary>Stone draws by advertisement in a day.</summary>
    public int maxAdsByDay = 3;

    /// <summary>Openings by advertisement of each chest in a day, after the free one.</summary>
    public int maxFreeChestByAds = 1;
    public required int priceGolden;
    public required int priceSilverKey;

    /// <summary>The gem price of a stone draw, by its tens of stones.</summary>
    public Dictionary<int, int> gachaStonePrices = new() { [1] = 100, [10] = 950 };

    private int? _playerWatchAdsCount;

    public static Signal OnWatchAds => Run.Local<Signals>().WatchAds;
    public static Signal OnOpenChest => Run.Local<Signals>().OpenChest;

    public PlayerExchangeShopInfo PlayerExchangeShopInfo => field ??= PlayerExchangeShopInfo.Create();

    public bool AreChestsUnlocked => PlayerModel.PlayerCampaignInfo.currentChapter >= levelUnlockChest;
    public bool CanOpenSilverChest => PlayerExchangeShopInfo.currentSilverKey > 0;
    public bool CanOpenGoldenChest => PlayerExchangeShopInfo.currentGoldenKey > 0;
    public bool CanCollectSliverFree => CanCollectChestByAds(ChestType.SilverChest);
    public bool CanCollectGoldenFree => CanCollectChestByAds(ChestType.GoldenChest);
    public bool CanCollectStoneFree => PlayerWatchAdsCount < maxAdsByDay;

    /// <summary>The day's stone draws by advertisement.</summary>
    public int PlayerWatchAdsCount => _playerWatchAdsCount ??= LoadWatchAdsCount();

    /// <summary>Daily counts reset when they are first read, so a day's first run must read all of the shops'.</summary>
    public static void ReadDailyRecords() =>
        _ = (Ins.PlayerExchangeShopInfo, Ins.PlayerWatchAdsCount, GemShopData.Ins.PlayerGemInfo);

    public bool CanCollectChestFree(ChestType chest) => !PlayerExchangeShopInfo.IsFreeUsed(chest);

    public bool CanCollectChestByAds(ChestType chest) => ChestAdsLeft(chest) > 0 || CanCollectChestFree(chest);

    public int ChestAdsLeft(ChestType chest) => maxFreeChestByAds - PlayerExchangeShopInfo.AdsWatchedFor(chest);

    public ExchangeShopPackInfo? GetPack(int id) => packInfos.Find(pack => pack.idPackLocal == id);

    /// <summary>Exchanges gems for keys.</summary>
    public void BuyPack(ExchangeShopPackInfo pack, Action onComplete)
    {
        if (!TryPay(pack, $"shop_exchange_{pack.exchangeShopPackType}"))
            return;
        if (pack.exchangeShopPackType == ExchangeShopPackType.SliverKey)
            PlayerExchangeShopInfo.AddSliverKey(pack.rewardCount);
        else if (pack.exchangeShopPackType == ExchangeShopPackType.GoldenKey)
            PlayerExchangeShopInfo.AddGoldenKey(pack.rewardCount);
        onComplete();
    }

    public void BuyGoldByGem(ExchangeShopPackInfo pack, Action? onComplete = null)
    {
        const string source = "shop_exchange_gold_by_gem";
        if (!TryPay(pack, source))
            return;
        Wallet.EarnGold(pack.rewardCount, source);
        onComplete?.Invoke();
    }

    /// <summary>Records a stone draw by advertisement.</summary>
    public void WatchAds()
    {
        _playerWatchAdsCount = PlayerWatchAdsCount + 1;
        LocalStorageUtils.SetInt(StoneAdsKey, PlayerWatchAdsCount);
        OnWatchAds.Dispatch();
    }

    public override void Validate(TableCheck check)
    {
        check.Distinct(packInfos.Select(pack => pack.idPackLocal));
        check.That(levelUnlockChest <= ChestTourChapter);
        check.That(gachaStonePrices.ContainsKey(1) && gachaStonePrices.ContainsKey(10));
    }

    private static bool TryPay(ExchangeShopPackInfo pack, string source) =>
        Wallet.TrySpendGems(pack.priceBuyGold, source);

    private static int LoadWatchAdsCount()
    {
        if (TimeUtils.GameTime.isFirstSessionInDay)
            LocalStorageUtils.SetInt(StoneAdsKey, 0);
        return LocalStorageUtils.GetInt(StoneAdsKey);
    }

    private sealed class Signals
    {
        public readonly Signal WatchAds = new();
        public readonly Signal OpenChest = new();
    }
}
