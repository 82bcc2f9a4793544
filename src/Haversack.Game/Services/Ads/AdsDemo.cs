/*
 * Puts a panel of test buttons over the game, each calling AdsManager directly. Open builds the
 * panel at most once at a time, Key places the buttons by screen fractions, and the close button
 * destroys the panel, after which Open can build a new one.
 */
namespace Haversack.Game.Services;

/// <summary>A developer's panel for trying advertisements by hand. F9 opens it, in a debug build only.</summary>
public static class AdsDemo
{
    private const float FontSize = Camera.DesignWidth * 0.035f;

    public static void Open()
    {
        // The panel is recognised by its node name, so a second call leaves the open one alone.
        if (Stage.Current.Survivors.Children.Any(node => node.Name == nameof(AdsDemo)))
            return;
        var ads = AdsManager.Ins;
        var panel = new Node(
            nameof(AdsDemo),
            Kit.Plate(Hue.Blue.Lip, 0).Covering().Blocking(),
            Key(
                "Show Rewarded Video",
                0.1f,
                0.15f,
                0.8f,
                () => ads.ShowRewardedVideo(earned => Log.Info($"[AdsDemo] Rewarded: {earned}"), "")
            ),
            Key("Load Interstitial", 0.1f, 0.25f, 0.35f, () => Log.Info("[AdsDemo] Interstitials load by themselves")),
            Key("Show Interstitial", 0.55f, 0.25f, 0.35f, () => ads.ShowInterstitial("", null)),
            Key("Load Banner", 0.1f, 0.35f, 0.35f, ads.ShowBanner),
            Key("Destroy Banner", 0.55f, 0.35f, 0.35f, ads.HideBanner),
            Kit.CloseButton().At(Anchor.TopRight, -40, -40).As(out var close)
        );
        close.Clicked += panel.Destroy;
        Stage.Current.Keep(panel.With(new Canvas { Layer = Layers.Canvas, Order = 5 }));
    }

    /// <summary>A button placed in fractions of the screen, from its top left corner.</summary>
    private static KitButton Key(string text, float x, float y, float width, Action onClick)
    {
        // A fraction of the screen height, like y; x and width are fractions of the screen width.
        const float height = 0.08f;
        // The node name comes from the caption: Load Banner becomes load-banner. The offset's y is
        // negated because it points down from the top edge, so 0.25 lies a quarter of the way
        // down.
        var button = Kit.ButtonOf(
                text.ToLowerInvariant().Replace(' ', '-'),
                Hue.Blue,
                Kit.Text(text, FontSize).As(out var label),
                label
            )
            .Sized(width * Camera.DesignWidth, height * Camera.DesignHeight)
            .At(Anchor.TopLeft, x * Camera.DesignWidth, -y * Camera.DesignHeight);
        button.Clicked += onClick;
        return button;
    }
}
