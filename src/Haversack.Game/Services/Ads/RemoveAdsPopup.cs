/*
 * Lets the player get the ad-removal pack, either as a plain offer or as a stop on the way to a
 * rewarded advertisement. Init or InitWhenShowAds sets both callbacks for the coming opening, and
 * the button handlers read them later. A successful purchase and the continue button both end in
 * GoOnWithTheRequest, while the close button goes no further than closing.
 */
namespace Haversack.Game.Services;

/// <summary>Offers the pack that removes all advertisements.</summary>
public sealed class RemoveAdsPopup : UIPopup<RemoveAdsPopup>
{
    /// <summary>
    /// An index into SpecialShopData.unlockAdsOrGameSpeedInfos, so 1 is its second entry.
    /// Reordering that list changes what packBtn grants.
    /// </summary>
    private const int RemoveAllPack = 1;

    public required Button closeBtn;
    public required Button continueBtn;
    public required Button packBtn;

    private Action? _actionOnContinue;
    private Action? actionOnBuySuccess;

    public override int priority => PopupPriority.Prompt;

    private static RemoveAdsPopup Build()
    {
        // The frame has to be built first: its As calls fill pack and watch, which the popup's
        // required buttons then take.
        var frame = Kit.Frame(
            "Remove Ads",
            Kit.Card(Hue.Purple, Kit.Showcase(Kit.Icon("shop/no-ads", 400), 540)).StretchedX().Tall(500),
            Kit.Column(
                    16,
                    Benefit("No more ad breaks"),
                    Benefit("Ad rewards without the ad"),
                    Benefit("Yours for good")
                )
                .Aligned(Anchor.Left),
            Kit.Button("buy", "Get It Free").Sized(560, 140).As(out var pack),
            Kit.AdButton("continue", "Watch the Ad").Wide(560).As(out var watch)
        );
        return Kit.Popup(
            frame,
            new RemoveAdsPopup
            {
                closeBtn = frame.CloseButton,
                continueBtn = watch,
                packBtn = pack,
            },
            Dismiss.Custom
        );
    }

    /// <param name="onBuySuccess">Runs after the pack has been granted.</param>
    public void Init(Action? onBuySuccess)
    {
        (actionOnBuySuccess, _actionOnContinue) = (onBuySuccess, null);
        // Without a waiting request there is nothing to continue to. Clearing _actionOnContinue
        // above also keeps a callback left by an earlier opening from running after a purchase.
        continueBtn.Hide();
    }

    /// <summary>
    /// The opening that comes between a rewarded request and its advertisement. It pauses the game. Taking the pack
    /// goes on with the request too, which then pays at once, as every request does once advertisements are removed.
    /// </summary>
    public void InitWhenShowAds(Action onContinue)
    {
        (actionOnBuySuccess, _actionOnContinue) = (null, onContinue);
        PauseOnceOpen();
        continueBtn.Show();
        // Sends nothing, since LogEventsAPI has an empty body.
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.OPEN_POPUP_REMOVE_ADS_BUY_COUNT);
    }

    protected override void Awake()
    {
        // Subscribed here and not in the Init methods, so that opening the popup again does not
        // add the handlers twice.
        closeBtn.Clicked += OnCloseBtn;
        continueBtn.Clicked += OnContinueBtn;
        packBtn.Clicked += BuyPack;
    }

    private static Stack Benefit(string text) =>
        Kit.Row(20, Kit.Icon("icons/check", 60).Tinted(Theme.Good), Kit.Text(text, 48));

    private void OnCloseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }

    private void OnContinueBtn()
    {
        OnCloseBtn();
        GoOnWithTheRequest();
    }

    private void GoOnWithTheRequest()
    {
        // The callback is handed over before the field is cleared, so clearing it does not cancel
        // the wait. After Init the field is null, and WaitNewFrame receives that null.
        this.WaitNewFrame(_actionOnContinue);
        _actionOnContinue = null;
    }

    private void BuyPack()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        var shop = SpecialShopData.Ins;
        // The popup stays open until the shop calls OnBuySuccess, so a purchase that does not go
        // through leaves the other buttons usable.
        shop.BuyRemoveAds(shop.unlockAdsOrGameSpeedInfos[RemoveAllPack], OnBuySuccess);
    }

    private void OnBuySuccess()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Buy_Success);
        actionOnBuySuccess?.Invoke();
        Close();
        GoOnWithTheRequest();
    }
}
