namespace Haversack.Playtesting;

/// <summary>The shortest ways to the feature tours.</summary>
public static class Touring
{
    /// <summary>A player who has every tour behind them but this one, and is one battle away from it.</summary>
    public static Profile Before(TutorialType tour) =>
        Profiles
            .AtChapter(
                tour switch
                {
                    TutorialType.GachaLibrary => 0,
                    TutorialType.FirstSummonGear => 2,
                    _ => 1,
                }
            )
            .With($"Tut_{tour}", "0");

    /// <summary>Plays from the home tab to the moment that sets the tour off.</summary>
    public static void ComeUpon(this Playtest game, TutorialType tour)
    {
        game.Tap("begin-battle");
        if (tour == TutorialType.CanBuySlot)
            return;
        game.Until(() => game.CanTap("battle/fight"));
        if (tour == TutorialType.FreeSpeedUp)
            game.StartWave();
        else
            game.WinAndCollect();
    }

    /// <summary>Slays the waves that are left, and takes the prizes.</summary>
    public static void WinAndCollect(this Playtest game)
    {
        game.SlayAllWaves();
        game.Until(() =>
        {
            game.TapIfOffered("FirstWinPopup/continue");
            return game.TapIfOffered("EndGamePopup/collect");
        });
    }
}
