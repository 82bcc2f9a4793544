namespace Haversack.Game.Home;

/// <summary>The gem packs, for a player who runs short in the middle of something.</summary>
public sealed class ShopGemPopup : UIPopup<ShopGemPopup>
{
    public required List<GemItemViews> gemItemViewsList;

    public override int priority => PopupPriority.Reveal;

    private static ShopGemPopup Build()
    {
        var packs = GemItemViews.BuildAll();
        var frame = Kit.Frame(
            "Gem Shop",
            Kit.Counter(Kit.Picture("icons/gem"), Kit.Text().As(out var balance)),
            ShopKit.Shelf(packs)
        );
        frame.Window.Wide(1000);
        return Kit.Popup(
            frame.With(new BalanceText(PlayerCurrencyType.Gem, balance)),
            new ShopGemPopup { gemItemViewsList = packs }
        );
    }

    /// <summary>Opens the popup for a price that the player's gems do not cover.</summary>
    public static void Offer() => OpenViewAsync(popup => popup.Init());

    public void Init()
    {
        gemItemViewsList.ForEach(view => view.Init());
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Battle.SHOP_GEM_POPUP_OPEN);
    }
}
