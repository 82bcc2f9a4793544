/*
 * Builds the home button with a column of emblems, one per blessing, and opens BlessingPopup on a
 * click. The emblems follow their blessings by themselves, so the button has nothing to refresh.
 */
namespace Haversack.Game.Events;

public sealed class BlessingHomeButton : Component
{
    public required Button button;

    public static BlessingHomeButton Build()
    {
        var emblems = Kit.Column(0, [.. AllBlessingData.Ins.blessings.Select(BlessingInButtonItem.Build)]);
        var button = Kit.FeatureButton("blessings", "icons/blessing", "Blessings")
            .Holding(emblems.Floating(Anchor.Right, 30, 8));
        return button.Node.Add(new BlessingHomeButton { button = button });
    }

    protected override void Awake() => button.Clicked += OpenPopup;

    private static void OpenPopup()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        BlessingPopup.OpenViewAsync();
    }
}
