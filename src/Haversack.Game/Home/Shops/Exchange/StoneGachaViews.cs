/*
 * Sells draws of upgrade stones: ten for an advertisement, or ten or a hundred for gems. Gem draws
 * are paid through Wallet before anything is drawn, while a draw by advertisement is counted
 * against the daily limit in ExchangeShopData. Both end in Draw, which gets the stones from
 * EquipmentData and opens the result popup. Init and OnCurrencyValueChange bring the buttons in
 * line with the limit and the gems.
 */
namespace Haversack.Game.Home;

/// <summary>The shop's shelf of upgrade stones, drawn for gems or an advertisement.</summary>
public sealed class StoneGachaViews : Component
{
    /// <summary>
    /// Draw sizes are in stones, and each divided by SmallDraw must be a key of gachaStonePrices.
    /// </summary>
    public const int SmallDraw = 10;
    public const int LargeDraw = 100;
    /// <summary>
    /// Index 0 is looked up among the sprites of the label it is written to, so the same text
    /// serves the gem and the advertisement buttons.
    /// </summary>
    private const string Icon = "<size=50><sprite index=0></size>";

    public required CustomSelectButton summonAds;
    public required CustomSelectButton summonX10;
    public required CustomSelectButton summonX100;
    public required Label adsTxt;
    public required Label summonX10Text;
    public required Label summonX100Text;

    private static ExchangeShopData Shop => ExchangeShopData.Ins;
    private static bool CanWatchAdsForGacha => Shop.CanCollectStoneFree;
    private static bool CanSummonX10 => PlayerModel.PlayerGem.CanAfford(PriceOf(SmallDraw));
    private static bool CanSummonX100 => PlayerModel.PlayerGem.CanAfford(PriceOf(LargeDraw));

    public static StoneGachaViews Build()
    {
        var byAd = Kit.PriceButton("free-stones", "icons/ad", Hue.Green)
            .Holding(NotifyHandler.Dot(HandleNotifyType.FreeStoneGacha));
        var small = Kit.PriceButton("stones-10", "icons/gem");
        var large = Kit.PriceButton("stones-100", "icons/gem");
        return ShopKit
            .Shelf([
                ShopKit.Tile(Hue.Dusk, "Lucky Find", "shop/stones-1", $"{SmallDraw}", byAd),
                ShopKit.Tile(Hue.Dusk, "Stone Stash", "shop/stones-2", $"{SmallDraw}", small),
                ShopKit.Tile(Hue.Dusk, "Stone Hoard", "shop/stones-3", $"{LargeDraw}", large),
            ])
            .Node.Add(
                new StoneGachaViews
                {
                    summonAds = byAd.GreyUnlessSelected(),
                    summonX10 = small.GreyUnlessSelected(),
                    summonX100 = large.GreyUnlessSelected(),
                    adsTxt = byAd.Label,
                    summonX10Text = small.Label,
                    summonX100Text = large.Label,
                }
            );
    }

    protected override void Awake()
    {
        summonAds.onClick += OnSummonByAds;
        summonX10.onClick += OnSummonBySliverChest;
        summonX100.onClick += OnSummonByGoldenChest;
        // The gem prices are written once, while the advertisement label changes with each draw
        // and is left to Init.
        InitText();
    }

    protected override void OnEnable()
    {
        // The day's count and the gems are read again on every enable, so the buttons do not keep
        // the state from before the shelf was hidden.
        Init();
        Listen(PlayerModel.PlayerGem.onValueChange, _ => OnCurrencyValueChange());
    }

    /// <summary>
    /// The table is keyed by tens of stones: 10 stones read key 1 and 100 read key 10, which the
    /// default table prices at 100 and 950 gems. A size without an entry throws.
    /// </summary>
    private static int PriceOf(int stones) => Shop.gachaStonePrices[stones / SmallDraw];

    /// <summary>
    /// No chest or key is involved, whatever the name says; this buys the small draw with gems.
    /// </summary>
    private static void OnSummonBySliverChest() => SummonByGems(SmallDraw);

    private static void OnSummonByGoldenChest() => SummonByGems(LargeDraw);

    private static void SummonByGems(int stones)
    {
        // Payment comes first, so a refusal draws and logs nothing and only plays the click. A
        // paid draw gets its sound from Draw.
        if (!Wallet.TrySpendGems(PriceOf(stones), "shop_price_gacha_stone"))
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            return;
        }
        Draw(stones);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Exchange.STONE_EXCHANGE, ("type", stones));
    }

    /// <summary>
    /// Takes no payment and records nothing, so the caller has to do whichever applies.
    /// </summary>
    private static void Draw(int stones)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        var tallies = EquipmentData.Ins.ResultGachaStone(stones);
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(tallies));
    }

    private void InitText()
    {
        summonX10Text.Text = $"{PriceOf(SmallDraw)}{Icon}";
        summonX100Text.Text = $"{PriceOf(LargeDraw)}{Icon}";
    }

    private void Init()
    {
        // Shows the draws left out of the day's limit: with a limit of 3 and one draw used, it
        // reads (2/3).
        adsTxt.Text = $"{Icon} ({Shop.maxAdsByDay - Shop.PlayerWatchAdsCount}/{Shop.maxAdsByDay})";
        summonAds.IsSelect = CanWatchAdsForGacha;
        OnCurrencyValueChange();
    }

    /// <summary>
    /// Covers the gem buttons alone, since a change of gems has no effect on the draws by
    /// advertisement.
    /// </summary>
    private void OnCurrencyValueChange() => (summonX10.IsSelect, summonX100.IsSelect) = (CanSummonX10, CanSummonX100);

    private void OnSummonByAds()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (CanWatchAdsForGacha)
            AdsManager.Ins.ShowRewardedVideo(OnAdWatched, "stone");
    }

    private void OnAdWatched(bool earned)
    {
        // Checked again after the video, because the press that started it only proved that a draw
        // was left at that moment.
        if (!earned || !CanWatchAdsForGacha)
            return;
        Draw(SmallDraw);
        // Raises and saves the day's count, so it must come before Init, which reads that count
        // for the label and the button.
        Shop.WatchAds();
        Init();
    }
}
