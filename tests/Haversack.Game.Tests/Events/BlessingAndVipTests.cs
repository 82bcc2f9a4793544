/*
 * Plays the first blessing through its popup in one game: three advertisements, a restart, then
 * two more. The asserts after the restart read what the save kept, so the final counts hold only
 * if both sittings were added together.
 */
namespace Haversack.Game.Tests;

public sealed class BlessingAndVipTests
{
    [Fact]
    public void AdvertisementsRaiseABlessingAndTheVipLevel_AndBothOutliveARestart()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        Bless(game, times: 3);
        Assert.Equal(("2", "0/6"), (game.TextOf("BlessingPopup/level[0]"), game.TextOf("BlessingPopup/progress[0]")));

        game.Restart();
        var blessing = AllBlessingData.Ins.blessings[0];
        game.Wait(1);
        // Read after the restart has settled, so the ten seconds waited next must take exactly ten
        // off it.
        var left = blessing.playerInfo.activeTime;
        Assert.InRange(left, 3580, 3600);
        game.Wait(10);
        Assert.Equal(left - 10, blessing.playerInfo.activeTime);
        Assert.Equal("VIP 0", game.TextOf("vip"));

        Bless(game, times: 2);
        Assert.Equal(("2", "2/6"), (game.TextOf("BlessingPopup/level[0]"), game.TextOf("BlessingPopup/progress[0]")));
        Assert.Equal("99 minutes", game.TextOf("BlessingPopup/time"));
        game.Tap("BlessingPopup/close");
        game.Tap("vip");
        game.Until("VipInfoPopup/progress");
        // The five adds the three advertisements watched before the restart to the two after it.
        Assert.Equal(("VIP 1", "5/15"), (game.TextOf("vip"), game.TextOf("VipInfoPopup/progress")));
    }

    private static void Bless(Playtest game, int times)
    {
        game.Tap("blessings");
        for (var watched = 0; watched < times; watched++)
        {
            game.Tap("bless[0]");
            game.Wait(6);
        }
    }
}
