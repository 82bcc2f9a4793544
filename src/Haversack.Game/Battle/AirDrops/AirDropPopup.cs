/*
 * Lays out the offer cards in a window and fills them anew for each crate. AirDropFlyingItem opens
 * it and calls Init, which pairs cards with offers and asks for the pause. It closes through a
 * card's claim or the close button.
 */
namespace Haversack.Game.Battle;

/// <summary>A crate's three offers. The battle stands still while the player chooses.</summary>
public sealed class AirDropPopup : UIPopup<AirDropPopup>
{
    public required List<AirDropItemView> airDropItemViews;
    public required Button closeBtn;

    private static AirDropPopup Build()
    {
        List<AirDropItemView> offers =
        [
            .. Enumerable.Range(0, AirDropBuffStatsData.OfferSize).Select(_ => AirDropItemView.Build()),
        ];
        var frame = Kit.Frame(
            "Air Drop",
            Kit.Text("Choose one gift for this battle").Tinted(Theme.Muted),
            Kit.Well(Kit.Row(14, [.. offers])).Padded(16).StretchedX()
        );
        frame.Window.Wide(1000);
        return Kit.Popup(
            frame,
            new AirDropPopup { airDropItemViews = offers, closeBtn = frame.CloseButton },
            Dismiss.Custom
        );
    }

    public void Init(List<AirDropBuffInfo> buffs)
    {
        // Pairs go by position, and Zip stops at the shorter list. Each card receives Close as its
        // action, so claiming shuts the popup.
        foreach (var (view, buff) in airDropItemViews.Zip(buffs))
            view.Init(buff, Close, BattleController.Ins.Wave);
        PauseOnceOpen();
        AnalyticsUtils.LogEventsAPI("click_fly_ads");
    }

    protected override void Awake() => closeBtn.Clicked += OnCloseBtn;

    /// <summary>
    /// Only this way out is logged as a skip; a claim calls Close directly.
    /// </summary>
    private void OnCloseBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        AnalyticsUtils.LogEventsAPI("skip_fly_ads");
        Close();
    }
}
