/*
 * Shows one exchange pack and sells it for gems. The button is selected while the player's gems
 * cover the price, which is checked on enable, on each change of gems and after a purchase. A
 * press goes to BuyGoldByGem or BuyPack by the type of the pack, and either one calls OnBuySuccess
 * only when the gems have been paid.
 */
namespace Haversack.Game.Home;

/// <summary>The tile of one exchange of gems for gold or keys.</summary>
public sealed class ExchangePackItemViews : Component
{
    public required ExchangeShopPackInfo pack;
    public required CustomSelectButton myBtn;

    /// <summary>
    /// Both kinds of key count as not gold and go through BuyPack.
    /// </summary>
    private bool GivesGold => pack.exchangeShopPackType == ExchangeShopPackType.Gold;

    public static ExchangePackItemViews Build(ExchangeShopPackInfo pack)
    {
        var button = Kit.Button(
            $"exchange-{pack.idPackLocal}",
            $"{pack.priceBuyGold}{PriceText.Icon}",
            Hue.Green,
            "icons/gem"
        );
        var hue = pack.exchangeShopPackType == ExchangeShopPackType.Gold ? Hue.Purple : Hue.Dusk;
        return ShopKit
            .Tile(hue, pack.description, pack.icon, $"{pack.rewardCount}", button)
            .Node.Add(new ExchangePackItemViews { pack = pack, myBtn = button.GreyUnlessSelected() });
    }

    protected override void Awake() => myBtn.onClick += OnBtn;

    protected override void OnEnable()
    {
        Listen(PlayerModel.PlayerGem.onValueChange, _ => CheckPrice());
        // Sets the state on enable, as the gems may have changed while the tile was off.
        CheckPrice();
    }

    private void CheckPrice() => myBtn.IsSelect = PlayerModel.PlayerGem.CanAfford(pack.priceBuyGold);

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (GivesGold)
        {
            ExchangeShopData.Ins.BuyGoldByGem(pack, OnBuySuccess);
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Exchange.COIN_EXCHANGE, ("type", pack.rewardCount));
        }
        else
        {
            ExchangeShopData.Ins.BuyPack(pack, OnBuySuccess);
            // BuyPack adds the keys before it returns, so the chest cards that listen to this
            // signal read the new count.
            GameSignal.UI.OnBuyKey.Dispatch();
        }
    }

    private void OnBuySuccess()
    {
        // For keys the list is empty, and the spawner below shows the pack's own icon instead.
        ShopKit.Celebrate(myBtn, GivesGold ? [SpawnItemType.Gold] : []);
        // The chests lie at the far end of the page, so the keys need a sign of their arrival.
        if (!GivesGold)
            ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(
                pack.icon,
                DestinationType.TreasureBtnView,
                pack.rewardCount,
                myBtn.Node.WorldPosition
            );
        CheckPrice();
    }
}
