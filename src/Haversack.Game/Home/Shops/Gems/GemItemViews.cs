namespace Haversack.Game.Home;

/// <summary>One gem pack, on the shop tab or in the gem popup.</summary>
public sealed class GemItemViews : Component
{
    public required Label pricePack;
    public required CustomSelectButton myBtn;
    public required GemShopPackInfo pack;

    /// <summary>A view for each pack of the table, in its order.</summary>
    public static List<GemItemViews> BuildAll() => GemShopData.Ins.packInfos.ConvertAll(Build);

    public void Init()
    {
        var shop = GemShopData.Ins;
        myBtn.IsSelect = !pack.isByAds || shop.CanCollectGemByAds;
        pricePack.Text =
            !pack.isByAds ? "Get"
            : shop.CanCollectGemFree ? "Free"
            : $"<size=50><sprite index=0></size>{shop.AdsLeft}/{shop.maxAdsByDay}";
    }

    protected override void Awake() => myBtn.onClick += OnBtn;

    // The other copy of this pack, in the tab or in the popup, may have been claimed meanwhile.
    protected override void OnEnable() => Init();

    private static GemItemViews Build(GemShopPackInfo pack)
    {
        var button = Kit.PriceButton(
            pack.isByAds ? "free-gems" : "get-gems",
            "icons/ad",
            pack.isByAds ? Hue.Green : Hue.Yellow
        );
        if (pack.isByAds)
            button.Holding(NotifyHandler.Dot(HandleNotifyType.FreeGem));
        return ShopKit
            .Tile(Hue.Blue, pack.description, pack.icon, $"{pack.rewardCount}", button)
            .Node.Add(
                new GemItemViews
                {
                    pack = pack,
                    pricePack = button.Label,
                    myBtn = button.GreyUnlessSelected(),
                }
            );
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        GemShopData.Ins.BuyPack(pack, OnBuySuccess);
    }

    private void OnBuySuccess()
    {
        ShopKit.Celebrate(myBtn, SpawnItemType.Gem);
        Init();
    }
}
