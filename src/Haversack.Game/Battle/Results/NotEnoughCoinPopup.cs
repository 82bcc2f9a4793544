/*
 * Sells a purchase that the player is short of coins or gold for: gems cover the gap, and the
 * balance in that currency drops to 0. InitCoin and InitGold pick the title and exchange rate, and
 * Init then works out the gem price, keeps the action and fills the labels. A press on the buy
 * button runs OnBtn, which spends the gems, empties the balance, runs the action and closes. One
 * of the two public Init methods has to run before a press, since the currency, price and action
 * come from there.
 */
namespace Haversack.Game.Battle;

/// <summary>Offers to make up a shortfall of coins or gold with gems. The whole balance goes into the purchase.</summary>
public sealed class NotEnoughCoinPopup : UIPopup<NotEnoughCoinPopup>
{
    public required Label title;
    public required Sprite currencyIcon;
    public required Label missingTxt;
    public required Label descriptionTxt;
    public required KitButton myBtnBuy;
    public required Button closeBtn;

    /// <summary>
    /// Floor for the price, so that a shortfall of nothing or less still costs one gem.
    /// </summary>
    private const int LeastGems = 1;

    private PlayerCurrencyType _currency;
    /// <summary>
    /// Worked out once in Init, so the price on the button is the price that OnBtn charges.
    /// </summary>
    private int _currentGem;
    private Action? _action;
    /// <summary>
    /// Set once a purchase has gone through, so that a further press can't charge again; Init
    /// clears it.
    /// </summary>
    private bool _isUsing;

    public override int priority => PopupPriority.Nested;

    /// <param name="action">Makes the purchase without charging for it.</param>
    public void InitCoin(QXNumber cost, Action action, string description)
    {
        title.Text = "Not Enough Coins";
        Init(PlayerCurrencyType.Coin, GameDataGeneral.Ins.diamondExchangeCoinRate, cost, action, description);
    }

    /// <inheritdoc cref="InitCoin"/>
    public void InitGold(QXNumber cost, Action action, string description)
    {
        title.Text = "Not Enough Gold";
        Init(PlayerCurrencyType.Gold, GameDataGeneral.Ins.diamondExchangeGoldRate, cost, action, description);
    }

    protected override void Awake()
    {
        myBtnBuy.Clicked += OnBtn;
        closeBtn.Clicked += () =>
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            Close();
        };
    }

    private static NotEnoughCoinPopup Build()
    {
        var frame = Kit.Frame(
            "",
            Kit.Well(
                    Kit.Row(
                        40,
                        Kit.Icon("icons/gem", 200).With(new Sway { Bob = 6 }),
                        Kit.Icon("icons/arrow-right", 90),
                        Kit.Layer(
                            Kit.Icon(null, 200).As(out var currency),
                            Kit.Text("", Theme.LargeText).Floating(Anchor.BottomRight, 20, -12).As(out var missing)
                        )
                    )
                )
                .Padded(40)
                .StretchedX(),
            Kit.Paragraph("", Theme.LargeText, "icons/gem").Wide(760).As(out var description),
            Kit.PriceButton("pay", "icons/gem", Hue.Green).As(out var pay)
        );
        return Kit.Popup(
            frame,
            new NotEnoughCoinPopup
            {
                title = frame.Title,
                currencyIcon = currency,
                missingTxt = missing,
                descriptionTxt = description,
                myBtnBuy = pay,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    private void Init(PlayerCurrencyType currency, float unitsPerGem, QXNumber cost, Action action, string description)
    {
        // With a cost of 500, a balance of 380 and 50 units per gem, 120 are missing: 120 / 50 =
        // 2.4, rounded up to 3 gems.
        var missing = cost - PlayerModel.Currency(currency).Value;
        (_isUsing, _currency, _action) = (false, currency, action);
        // The balance may have grown since the caller found it short, so the shortfall can be nothing or less.
        _currentGem = Math.Max(LeastGems, (int)MathF.Ceiling(missing.ToFloat() / unitsPerGem));
        currencyIcon.Picture = PlayerCurrencyView.IconOf(currency);
        // Clamped for display only: a balance that has outgrown the cost reads +0, not a negative
        // figure.
        missingTxt.Text = $"+{QXNumber.Max(missing, QXNumber.Zero)}";
        descriptionTxt.Text = description;
        myBtnBuy.Text = $"{_currentGem}<size=80><sprite index=0></size>";
    }

    private void OnBtn()
    {
        if (_isUsing)
            return;
        // When the gems don't suffice, the price, action and flag stay as they are, so the button
        // still works after a visit to the shop.
        if (!Wallet.TrySpendGems(_currentGem, "popup_reroll_using_gem_buy"))
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
            ShopGemPopup.Offer();
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        // Raised before the action runs, so a press that arrives during it is ignored.
        _isUsing = true;
        PlayerModel.Currency(_currency).Value = 0;
        _action?.Invoke();
        // Dropped after its one run, so the popup holds on to nothing of its opener.
        _action = null;
        Close();
    }
}
