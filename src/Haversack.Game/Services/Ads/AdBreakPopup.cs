namespace Haversack.Game.Services;

/// <summary>Announces an interstitial, and afterwards holds the battle until the player is back.</summary>
public sealed class AdBreakPopup : UIPopup<AdBreakPopup>
{
    public required Button closeBtn;
    public required Label message;

    private Action? _onComplete;

    // A break between waves leads back into the battle; anywhere else the player goes on where they were.
    private static string WhatComesNext => BattleController.IsInBattleMode ? "Back to the fight!" : "Back to the game!";

    private static AdBreakPopup Build() =>
        Kit.Popup(
            "Ad Break",
            Kit.Column(
                32,
                Kit.Card(Hue.Purple, Kit.Showcase(Kit.Icon("icons/ad", 340), 540)).StretchedX().Tall(500),
                Kit.Text(size: Theme.LargeText).As(out var message),
                Kit.Button("continue", "Continue", Hue.Green).Wide(460).As(out var close)
            ),
            new AdBreakPopup { closeBtn = close, message = message },
            Dismiss.Never
        );

    /// <param name="adCompletion">What runs after the interstitial. The popup adds itself to it.</param>
    public void ShowViews(ref Action adCompletion, Action? onComplete)
    {
        _onComplete = onComplete;
        adCompletion += OnAdComplete;
        closeBtn.Hide();
        message.Text = "Catch your breath...";
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Ads.SHOW_AD_BREAK_POPUP);
    }

    protected override void Awake() => closeBtn.Clicked += CloseAndRun;

    private void OnAdComplete()
    {
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Ads.AD_BREAK_COMPLETE);
        message.Text = WhatComesNext;
        // Another popup may have pushed this one away, and its button with it.
        if (RemoteConfig.Ins.enable_continue_ad_break_button && !IsClosed)
            closeBtn.Show();
        else
            CloseAndRun();
    }

    private void CloseAndRun()
    {
        Close();
        _onComplete?.Invoke();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Ads.CLICK_CONTINUE_IN_AD_BREAK);
    }
}
