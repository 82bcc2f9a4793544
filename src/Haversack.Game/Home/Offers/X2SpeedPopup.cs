/*
 * Offers two ways to a faster battle: the permanent pack, or a temporary boost through the ad
 * button. The caller passes an action for each to InitWhenShowAds, and the popup runs the one that
 * matches the player's choice. Closing by the close button runs neither.
 */
namespace Haversack.Game.Home;

/// <summary>Offers the top battle speed for good. The battle stands still while it is open.</summary>
public sealed class X2SpeedPopup : UIPopup<X2SpeedPopup>
{
    /// <summary>
    /// An index into unlockAdsOrGameSpeedInfos, so reordering that list would sell a different pack
    /// here.
    /// </summary>
    private const int SpeedUpPack = 2;

    public required Button myBtn;
    public required Button continueBtn;
    public required Button closeBtn;

    private Action? _actionOnBuySuccess;
    private Action? _actionOnContinue;

    private static X2SpeedPopup Build()
    {
        var frame = Kit.Frame(
            "Speed Up",
            Kit.Card(Hue.Blue, Kit.Showcase(Kit.Icon("shop/speed-up", 380), 520)).StretchedX().Tall(480),
            Kit.Paragraph("Fight every battle at <color=yellow>top speed</color>, for good.", 48),
            Kit.Button("buy", "Get It Free").Sized(560, 140).As(out var pack),
            Kit.AdButton("continue", "Faster for a While").Wide(560).As(out var watch)
        );
        return Kit.Popup(
            frame,
            new X2SpeedPopup
            {
                myBtn = pack,
                continueBtn = watch,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    /// <summary>
    /// Either action may be null, in which case that choice just closes the popup.
    /// </summary>
    public void InitWhenShowAds(Action? actionOnBuySuccess, Action? actionOnContinue)
    {
        (_actionOnBuySuccess, _actionOnContinue) = (actionOnBuySuccess, actionOnContinue);
        PauseOnceOpen();
        continueBtn.Show();
    }

    protected override void Awake()
    {
        myBtn.Clicked += BuyPack;
        continueBtn.Clicked += OnContinueBtn;
        closeBtn.Clicked += ActionClose;
    }

    private void BuyPack()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        var shop = SpecialShopData.Ins;
        shop.BuySpeedUpPack(shop.unlockAdsOrGameSpeedInfos[SpeedUpPack], OnBuySuccess);
    }

    /// <summary>
    /// Unlike the continue action, this callback runs before the popup closes.
    /// </summary>
    private void OnBuySuccess()
    {
        ShopKit.Celebrate(myBtn);
        _actionOnBuySuccess?.Invoke();
        Close();
    }

    /// <summary>
    /// Closes first and runs the action a frame later, so the caller's code does not run in the
    /// middle of the closing.
    /// </summary>
    private void OnContinueBtn()
    {
        ActionClose();
        this.WaitNewFrame(_actionOnContinue);
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
