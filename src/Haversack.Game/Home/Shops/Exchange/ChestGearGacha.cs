/*
 * Builds and runs the silver and the golden chest cards, which share their logic and differ by
 * chestType. One button spends keys; the other gives the day's bonus openings, first the free one
 * and then those by advertisement. Both draw through Reveal, which gets the items from
 * EquipmentData and passes them to the result popup. The cards keep no counts of their own but
 * read them from ExchangeShopData, so a change of keys or bonus use has to be followed by
 * RefreshKeyButton or RefreshBonusButton.
 */
namespace Haversack.Game.Home;

/// <summary>One gear chest: opened with keys, once a day for free, and then for advertisements.</summary>
public sealed class ChestGearGacha : Component
{
    private const int Batch = 10;

    public required ChestType chestType;
    public required Button detailRateBtn;
    public required CustomSelectButton btnSummon;

    /// <summary>Stays hidden: chests are opened with keys only.</summary>
    public required Label priceGemTxt;
    public required Label priceKeyTxt;
    public required CustomSelectButton btnSummonBonus;
    public required Label timeToNextFree;
    public required Label textSummonByAds;
    public required Node free;
    public required Node ads;

    /// <summary>
    /// The countdown started last, kept so that the next refresh can stop it; null until the bonus
    /// openings have first run out.
    /// </summary>
    private Routine? _countdown;

    private static ExchangeShopData Shop => ExchangeShopData.Ins;

    private bool IsSilver => chestType == ChestType.SilverChest;
    private int Keys => Shop.PlayerExchangeShopInfo.KeysOf(chestType);
    /// <summary>
    /// Ten keys or more open ten chests at once, and fewer open one: 9 keys use 1, 10 use 10 and 25
    /// use 10. Zero keys also give 1, which the label needs as the price, so a caller that spends
    /// must check for zero itself.
    /// </summary>
    private int KeysToUse => Keys >= Batch ? Batch : 1;

    public static Stack BuildBoth() =>
        Kit.Row(
            Build(
                ChestType.SilverChest,
                "silver",
                "Silver Chest",
                Hue.Blue,
                HandleNotifyType.SilverChest,
                HandleNotifyType.SilverChestBonus
            ),
            Build(
                ChestType.GoldenChest,
                "golden",
                "Golden Chest",
                Hue.Purple,
                HandleNotifyType.GoldenChest,
                HandleNotifyType.GoldenBonus
            )
        );

    public void Init()
    {
        RefreshKeyButton();
        RefreshBonusButton();
    }

    protected override void Awake()
    {
        btnSummon.onClick += OnBtnSummon;
        btnSummonBonus.onClick += OnOnBtnSummon;
        detailRateBtn.Clicked += OnDetailRateBtn;
    }

    /// <summary>
    /// Init runs on every enable, so the card catches up with keys and openings that changed while
    /// it was off.
    /// </summary>
    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnBuyKey, RefreshKeyButton);
        Listen(PlayerModel.PlayerGem.onValueChange, _ => RefreshKeyButton());
        Init();
    }

    private static ChestGearGacha Build(
        ChestType type,
        string metal,
        string title,
        Hue hue,
        HandleNotifyType hasKeys,
        HandleNotifyType hasBonus
    )
    {
        var open = Kit.PriceButton("open", $"icons/key-{metal}").Holding(NotifyHandler.Dot(hasKeys));
        if (type == ChestType.SilverChest)
            open.With(new DestinationPoint(DestinationType.SliverChestBtn));
        // The row holds the free caption, the advertisement caption and the countdown together;
        // RefreshBonusButton decides which of them show.
        var caption = Kit.Row(
            12,
            Kit.Text("Free", 50).As(out var free),
            Kit.Row(10, Kit.Icon("icons/ad", 68), Kit.Text("", 50).As(out var adsLeft)).As(out var ads),
            Kit.Text().As(out var countdown)
        );
        var bonus = Kit.ButtonOf("bonus", Hue.Green, caption, free).Holding(NotifyHandler.Dot(hasBonus));
        return Kit.Card(
                hue,
                Kit.Column(
                    18,
                    Kit.Text(title, 50),
                    Kit.Layer(Kit.Rays(440), ShopKit.Goods($"props/chest-{metal}", 340).Offset(0, 40)).Tall(300),
                    open,
                    bonus,
                    Kit.Text("", sprites: "icons/gem").Inactive().As(out var gemPrice)
                ),
                Kit.IconButton("rates", "icons/info", Hue.Dusk, 72)
                    .Floating(Anchor.TopRight, -18, -18)
                    .As(out var rates)
            )
            .Named($"{metal}-chest")
            .Growing()
            .Node.Add(
                new ChestGearGacha
                {
                    chestType = type,
                    detailRateBtn = rates,
                    btnSummon = open.GreyUnlessSelected(),
                    priceGemTxt = gemPrice,
                    priceKeyTxt = open.Label,
                    btnSummonBonus = bonus.GreyUnlessSelected(),
                    timeToNextFree = countdown,
                    textSummonByAds = adsLeft,
                    free = free.Node,
                    ads = ads.Node,
                }
            );
    }

    /// <summary>
    /// The popup is not told the chest type, so both cards open it in the same way.
    /// </summary>
    private static void OnDetailRateBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        PopupRateEquipment.OpenViewAsync(popup => popup.Init());
    }

    private void OnBtnSummon()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // KeysToUse is 1 even without keys, so going on from here would take the count below zero.
        if (Keys == 0)
            return;
        // Read once, before the keys are taken, because KeysToUse follows the live count: with 12
        // keys it is 10 here, but 1 after AddKeys has left 2.
        var count = KeysToUse;
        Shop.PlayerExchangeShopInfo.AddKeys(chestType, -count);
        if (IsSilver)
            GameSignal.Quest.OnOpenSilverChest.Dispatch(count);
        Reveal(count);
        RefreshKeyButton();
        ExchangeShopData.OnOpenChest.Dispatch();
        AudioManager.Ins.PlayAudio(AudioType.SFX_ChestOpen);
        AnalyticsUtils.LogEventsAPI(
            IsSilver ? AnalyticsEvent.Boxes.BOX_SILVER_OPEN : AnalyticsEvent.Boxes.BOX_GOLDEN_OPEN
        );
    }

    private void OnOnBtnSummon()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The free opening has to be tested first, since CanCollectChestByAds is also true while
        // it is unused and would send the player to a video.
        if (Shop.CanCollectChestFree(chestType))
        {
            // Takes the same path as a watched advertisement; the player's record tells the two
            // apart by whether the free opening is used.
            OpenBonus(earned: true);
            AnalyticsUtils.LogEventsAPI(
                IsSilver ? AnalyticsEvent.Boxes.BOX_SILVER_FREE : AnalyticsEvent.Boxes.BOX_GOLDEN_FREE
            );
        }
        else if (Shop.CanCollectChestByAds(chestType))
            AdsManager.Ins.ShowRewardedVideo(
                OpenBonus,
                IsSilver ? AnalyticsEvent.Boxes.BOX_SILVER_ADS : AnalyticsEvent.Boxes.BOX_GOLDEN_ADS
            );
    }

    private void OpenBonus(bool earned)
    {
        // This is also the callback of the video, so the offer is checked again when the video
        // ends and not only when the button is pressed.
        if (!earned || !Shop.CanCollectChestByAds(chestType))
            return;
        Reveal(1);
        // Records the opening before the refresh, which reads the flag and the count that change
        // here.
        Shop.PlayerExchangeShopInfo.WatchAds(chestType);
        RefreshBonusButton();
        ExchangeShopData.OnOpenChest.Dispatch();
    }

    /// <summary>
    /// The items are drawn before the popup is opened, and the callback only hands them over.
    /// Paying for the draw or recording it is left to the caller.
    /// </summary>
    private void Reveal(int count)
    {
        var items = EquipmentData.Ins.ResultGachaEquipment(count, chestType);
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(items));
    }

    private void RefreshKeyButton()
    {
        btnSummon.IsSelect = Keys > 0;
        priceGemTxt.Text = $"{PriceText.Icon}{(IsSilver ? Shop.priceSilverKey : Shop.priceGolden)}";
        // With 12 keys the label reads 12/10, with 4 it reads 4/1, and with none it reads 0/1 with
        // the zero formatted as unaffordable.
        priceKeyTxt.Text =
            Keys > 0
                ? $"{PriceText.Icon} {Keys}/{KeysToUse}"
                : $"{PriceText.Icon} {PriceText.Amount(0, affordable: false)}/{KeysToUse}";
    }

    private void RefreshBonusButton()
    {
        // Without this, each refresh with nothing on offer would leave one more loop writing to
        // the same label.
        _countdown?.Stop();
        var isOffered = Shop.CanCollectChestByAds(chestType);
        // With one opening by advertisement a day, an unused bonus shows the free caption, a used
        // free opening shows the advertisement caption with x1, and when both are used the free
        // caption returns with the countdown beside it.
        var needsAd = isOffered && !Shop.CanCollectChestFree(chestType);
        btnSummonBonus.IsSelect = isOffered;
        ads.Show(needsAd);
        free.Show(!needsAd);
        textSummonByAds.Text = $"x{Shop.ChestAdsLeft(chestType)}";
        timeToNextFree.Show(!isOffered);
        if (!isOffered)
            _countdown = StartRoutine(IECountDown());
    }

    /// <summary>
    /// The loop has no end of its own and runs until RefreshBonusButton stops it, writing the time
    /// left to the next day once a second.
    /// </summary>
    private IEnumerator<Wait> IECountDown()
    {
        while (true)
        {
            timeToNextFree.Text = StringUtils.ConvertSecondsToTimeFormat(TimeUtils.GameTime.TimeToNextDay);
            yield return Wait.Seconds(1);
        }
    }
}
