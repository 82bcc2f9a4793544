/*
 * Pictures the prize wheel and the blessings, each from a freshly launched Rich game. The helpers
 * play up to the wanted state, and BlessThenTap builds on Bless.
 */
namespace Haversack.Playtesting;

internal sealed class WheelGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            Shot.Of("wheel/ready", Profiles.Rich, game => game.Tap("wheel")),
            Shot.Of("wheel/used-up", Profiles.Rich, UseUp),
            Shot.Of("blessings/popup", Profiles.Rich, Bless),
            Shot.Of("blessings/home", Profiles.Rich, game => BlessThenTap(game, "BlessingPopup/close")),
            Shot.Of("blessings/vip", Profiles.Rich, game => BlessThenTap(game, "BlessingPopup/close", "vip")),
        ];

    private static void UseUp(Playtest game)
    {
        game.Do(PickerWheelData.Ins.SetCountSpin);
        game.Tap("wheel");
        // Ends only once CanSpin turns false, so each SpinWheel has to bring that nearer.
        while (PickerWheelData.Ins.CanSpin)
            game.SpinWheel();
    }

    private static void Bless(Playtest game)
    {
        game.Tap("blessings");
        game.Tap("bless[1]");
        // Waits for the time to appear, so that the blessing is running before anything else is
        // tapped.
        game.Until("BlessingPopup/time");
    }

    private static void BlessThenTap(Playtest game, params string[] buttons)
    {
        Bless(game);
        foreach (var button in buttons)
            game.Tap(button);
    }
}
