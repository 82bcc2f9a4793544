/*
 * Asks for confirmation, takes the gems and then runs the action that the caller handed over. Init
 * must be called on opening, since it supplies that action and writes the price on the button.
 * BagSlot passes the step that records and opens the cell.
 */
namespace Haversack.Game.Battle;

/// <summary>Confirms the purchase of a bag cell for gems.</summary>
public sealed class BuyPopup : UIPopup<BuyPopup>
{
    public required KitButton myBtnBuy;
    public required Button closeBtn;

    /// <summary>
    /// Cleared after a purchase, so the same action is not run again by this popup.
    /// </summary>
    private Action? _action;

    private static QXNumber Price => BagData.Ins.CurrentPriceSlotByGem;

    private static BuyPopup Build()
    {
        var frame = Kit.Frame(
            "Bigger Bag",
            Kit.Well(Kit.Showcase(Kit.Icon("icons/bag-slot", 280), 420)).StretchedX().Tall(400),
            Kit.Paragraph("This cell stays open in <color=yellow>every battle</color>."),
            Kit.Counter(Kit.Picture("icons/gem"), Kit.Text().As(out var balance)),
            Kit.PriceButton("buy", "icons/gem", Hue.Green).Sized(440, 140).As(out var buy)
        );
        buy.Label.FontSize = 66;
        frame.With(new BalanceText(PlayerCurrencyType.Gem, balance));
        return Kit.Popup(frame, new BuyPopup { myBtnBuy = buy, closeBtn = frame.CloseButton }, Dismiss.Custom);
    }

    public void Init(Action action)
    {
        _action = action;
        myBtnBuy.Text = $"{Price}<size=80><sprite index=0></size>";
    }

    protected override void Awake()
    {
        myBtnBuy.Clicked += OnBtn;
        closeBtn.Clicked += ActionClose;
    }

    private void OnBtn()
    {
        // Without enough gems the popup stays open and keeps its action, so the player can try
        // again after the gem shop. The price is read before the action runs, because the action
        // raises the purchase count that sets it.
        if (!Wallet.TrySpendGems(Price, "popup_unlock_bag_slot_buy"))
        {
            ShopGemPopup.Offer();
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        _action?.Invoke();
        _action = null;
        Close();
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
