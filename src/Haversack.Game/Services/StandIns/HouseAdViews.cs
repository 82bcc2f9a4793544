/*
 * Builds the two looks of a house advertisement from one tip: a full-screen card, which HouseAd
 * then starts with Play, and a banner strip. Card only assembles the page and hands the bar,
 * countdown and close button to a HouseAdCard component, which does the timing. Both looks go
 * through Overlay and so share its layer and order.
 */
namespace Haversack.Game.Services;

public static class HouseAdViews
{
    /// <summary>
    /// Also the time it takes to earn the reward: closing after 2 of the 3 seconds gives none.
    /// </summary>
    private const float RewardedSeconds = 3;
    private const float InterstitialSeconds = 2;

    public static HouseAdCard Card(HouseAdTip tip, AdFormat format)
    {
        var isRewarded = format == AdFormat.Rewarded;
        var header = Kit.Row(
            Kit.Pill(Kit.Row(16, Kit.Icon("icons/ad", 56), Kit.Text("Advertisement"))).Tall(84),
            Kit.Spacer(),
            Kit.CloseButton("close-ad").As(out var close)
        );
        // The countdown starts empty because HouseAdCard writes it from Play on, and its fixed
        // width keeps the row still while the digits change.
        var footer = Kit.Column(
            16,
            Kit.Row(
                14,
                Kit.Text(isRewarded ? "Reward in" : "Back in", Theme.LargeText),
                Kit.Text("", Theme.LargeText).Tinted(Theme.Gold).Wide(40).As(out var countdown)
            ),
            Kit.Bar(Hue.Yellow, 56).Wide(760).As(out var progress)
        );
        var page = Kit.Column(
            header.StretchedX(),
            Kit.Icon("brand/logo").Sized(620, 400),
            Kit.Spacer(),
            Exhibit(tip),
            Kit.Spacer(),
            Advice(tip),
            footer.Margin(top: 24)
        );

        // Only a rewarded card can be closed by the player, at the cost of the reward; the other
        // formats offer no button.
        close.Show(isRewarded);
        return Overlay(
                "advertisement",
                Kit.Plate(Hue.Blue.Lip, 0).Covering().Blocking(),
                page.Stretched().Padded(40, 36, 40, 80)
            )
            .Add(
                new HouseAdCard
                {
                    Seconds = isRewarded ? RewardedSeconds : InterstitialSeconds,
                    Progress = progress,
                    Countdown = countdown,
                    CloseButton = close,
                }
            );
    }

    /// <summary>Puts a strip along the bottom of the screen.</summary>
    public static Node Banner(HouseAdTip tip, Action onClick)
    {
        // The strip has no covering plate, unlike the card. It stays until HouseAd destroys the
        // returned node, as a click only runs onClick.
        var strip = Kit.Card(
            Hue.Blue,
            Kit.Row(Kit.Badge("Ad", Hue.Night), Kit.Icon(tip.picture, 100), Kit.Text(tip.title, Theme.LargeText))
        );
        var button = Kit.Pressable("banner", strip.Sized(960, 150)).At(Anchor.Bottom);
        button.Clicked += onClick;
        return Stage.Current.Keep(Overlay("banner-advertisement", button));
    }

    /// <summary>
    /// The highest order a short can hold keeps the advertisement above canvases of lower order in
    /// the overlay layer.
    /// </summary>
    private static Node Overlay(string name, params ReadOnlySpan<IHasNode> children) =>
        new Node(name, children).With(new Canvas { Layer = Layers.Overlay, Order = short.MaxValue });

    /// <summary>
    /// The different phases keep the two side pictures from bobbing in step.
    /// </summary>
    private static Node Exhibit(HouseAdTip tip) =>
        Kit.Layer(
            Kit.Icon("fx/glow", 1100).Tinted(Hue.Blue.Base).Floating(Anchor.Center),
            Kit.Rays(1150, Hue.Blue.Gloss.WithAlpha(0.45f)),
            Kit.Icon(tip.left, 230)
                .Floating(Anchor.Center, -360, -90)
                .Turned(10)
                .With(new Sway { Bob = 12, Phase = 0.3f }),
            Kit.Icon(tip.right, 230)
                .Floating(Anchor.Center, 360, -90)
                .Turned(-10)
                .With(new Sway { Bob = 12, Phase = 0.6f }),
            Kit.Icon(tip.picture, 480)
                .With(
                    new Sway
                    {
                        Bob = 14,
                        Pulse = 0.03f,
                        Rock = 3,
                    }
                )
        );

    /// <summary>
    /// The ribbon floats at the top edge, and the panel's top margin and padding leave room for the
    /// overlap.
    /// </summary>
    private static Node Advice(HouseAdTip tip) =>
        Kit.Layer(
                Kit.Panel(Kit.Paragraph(tip.text, 48).StretchedX()).Padded(56, 96, 56, 60).StretchedX().Margin(top: 62),
                Kit.Ribbon(Kit.Text(tip.title, 62), width: 680).Floating(Anchor.Top)
            )
            .Wide(KitPanels.PopupWidth);
}
