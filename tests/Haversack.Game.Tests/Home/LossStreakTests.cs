/*
 * Tells lost battles from abandoned ones by the streak counter and the offer it triggers. Lose
 * plays a real defeat up to the lobby, whereas the quits leave before any wave is fought.
 */
namespace Haversack.Game.Tests;

public sealed class LossStreakTests
{
    private static int Streak => GameController.Ins.countLoseBattleConsecutive;

    [Fact]
    public void OnlyBattlesLostCountTowardsTheStreak_NotBattlesLeft()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(1));
        Lose(game);
        Assert.Equal(1, Streak);

        for (var i = 0; i < 2; i++)
        {
            game.BeginBattle();
            game.QuitBattle();
            game.Until(() => game.CanTap("begin-battle"));
        }
        Assert.Equal(1, Streak);
        Assert.False(game.Sees("LiveOpsPopup"));

        // The second defeat offers the extra revive; four, counting the quits, would have offered health.
        Lose(game);
        game.Until("LiveOpsPopup/X2Revive");
        Assert.Equal(2, Streak);
    }

    private static void Lose(Playtest game)
    {
        // The hero has to fall in a running wave, and the revive must be declined before the end
        // screen can be collected.
        game.BeginBattle();
        game.StartWave();
        game.SlayHero();
        game.Tap("RevivePopup/decline");
        game.Tap("EndGamePopup/collect");
        // A defeat may lead to an offer that covers the battle button, so either sight means the
        // lobby is back.
        game.Until(() => game.CanTap("begin-battle") || game.Sees("LiveOpsPopup"));
    }
}
