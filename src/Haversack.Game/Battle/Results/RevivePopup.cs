/*
 * Gives the player a choice between reviving the hero, free, for gems or for an advertisement, and
 * accepting defeat. Init stores the revive action and picks the buttons, so it has to run for each
 * offer. The three ways to revive meet in ActionRevive, which closes the popup and runs the action
 * after a delay. While enabled, the popup follows the gem balance and closes itself when the
 * battle ends.
 */
namespace Haversack.Game.Battle;

/// <summary>Offers a fallen hero another life. Turning it down loses the battle.</summary>
public sealed class RevivePopup : UIPopup<RevivePopup>
{
    /// <summary>
    /// Used for both the label and the charge, so the two can't differ.
    /// </summary>
    public const int GemPrice = 25;
    private const int FreeReviveTurn = 2;
    private const float ReviveDelay = 1.5f;

    public required KitButton reviveGemBtn;
    public required Button reviveAdsBtn;
    public required Button freeRevive;
    public required Button noThanksBtn;

    private Action? _action;

    /// <param name="reviveTimes">The revives left. The first of two is free.</param>
    public void Init(int reviveTimes, Action action)
    {
        _action = action;
        // With 2 revives left only the free button shows; with any other number the gem and
        // advertisement buttons take its place.
        var isFree = reviveTimes == FreeReviveTurn;
        freeRevive.Show(isFree);
        reviveGemBtn.Show(!isFree);
        reviveAdsBtn.Show(!isFree);
    }

    protected override void Awake()
    {
        freeRevive.Clicked += ActionRevive;
        reviveGemBtn.Clicked += OnReviveGemBtn;
        reviveAdsBtn.Clicked += OnReviveAdsBtn;
        noThanksBtn.Clicked += OnNoThanksBtn;
    }

    protected override void OnEnable()
    {
        // Sets the label at once, without waiting for the balance to change.
        ShowPrice(PlayerModel.PlayerGem.Value);
        Listen(PlayerModel.PlayerGem.onValueChange, ShowPrice);
        Listen(GameSignal.Battle.OnEndBattle, Close);
    }

    private static RevivePopup Build() =>
        Kit.Popup(
            "Revive?",
            Kit.Column(
                32,
                Kit.Showcase(Kit.Icon("icons/broken-heart", 320).With(new Sway { Pulse = 0.05f, Period = 0.9f }))
                    .Tall(360),
                Kit.Paragraph("Rise with full health and strike down the enemies in sight!").Wide(720),
                Kit.Row(
                    Kit.PriceButton("by-gems", "icons/gem").As(out var byGems),
                    Kit.AdButton("by-ad", "Revive").As(out var byAd),
                    Kit.Button("for-free", "Free revive", Hue.Green).Wide(480).As(out var free)
                ),
                Kit.TextButton("decline", "No thanks").As(out var decline)
            ),
            new RevivePopup
            {
                reviveGemBtn = byGems,
                reviveAdsBtn = byAd,
                freeRevive = free,
                noThanksBtn = decline,
            },
            Dismiss.Never
        );

    private void ShowPrice(QXNumber gems) => reviveGemBtn.Text = PriceText.Of(GemPrice, gems >= GemPrice);

    private void OnReviveGemBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Without enough gems the action is kept and the popup isn't closed here, so the player
        // can buy gems and try again.
        if (Wallet.TrySpendGems(GemPrice, "popup_revive"))
            ActionRevive();
        else
            ShopGemPopup.Offer();
    }

    private void OnReviveAdsBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        AdsManager.Ins.ShowRewardedVideo(
            rewarded =>
            {
                // An advertisement that earns no reward leaves the offer as it was.
                if (rewarded)
                    ActionRevive();
            },
            "revive"
        );
    }

    private void ActionRevive()
    {
        Close();
        // The timer is handed the delegate itself, so clearing the field afterwards doesn't cancel
        // the revive.
        BattleTimers.After(ReviveDelay, _action);
        _action = null;
    }

    private void OnNoThanksBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
        // The defeat is decided before the result is shown, and the stored action is never run on
        // this path.
        BattleController.Ins.Decide(victory: false, gaveUp: true);
        BattleController.ShowPopupResult();
    }
}
