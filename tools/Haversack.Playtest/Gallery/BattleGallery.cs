/*
 * Pictures a battle from its first offer to victory or defeat, and then one fight in each listed
 * chapter. InBattle opens the battle at a chapter and runs the steps of the shot, while Clear,
 * MeetBoss and Fall carry the stretches that several shots share. The journey is a film instead,
 * and starts from a game that SetOff has already brought to the right moment.
 */
namespace Haversack.Playtesting;

/// <summary>The road of a battle, its popups, and every land.</summary>
internal sealed class BattleGallery : IGallery
{
    /// <summary>
    /// Chapters count from 0 here but from 1 in the shot names: 0 becomes chapter-01 and 15 becomes
    /// chapter-16.
    /// </summary>
    private static readonly int[] ChaptersOfEachLand = [0, 1, 3, 6, 7, 9, 12, 15];

    public IEnumerable<Shot> Shots()
    {
        yield return InBattle("first-offer", 2, _ => { });
        yield return InBattle("break", 2, game => game.SkipToWave(5));
        yield return InBattle("chest", 2, game => Clear(game, () => game.ChestWaits()));
        // The same approach as the boss shot below, stopped 0.4 seconds after the health bar is
        // found instead of 3.
        yield return InBattle("boss-warning", 2, game => MeetBoss(game, 0.4f));
        yield return InBattle("boss", 2, game => MeetBoss(game, 3));
        yield return InBattle("leave", 2, game => game.Do(() => PausePopup.OpenViewAsync()));
        yield return InBattle("not-enough-coins", 2, game => game.Tap("battle/reroll"));
        yield return InBattle("revive", 2, Fall);
        yield return InBattle(
            "defeat",
            2,
            game =>
            {
                // Fall starts whichever wave is next, so the skip has to come before it.
                game.SkipToWave(6);
                Fall(game);
                // Fall has already waited for this button, so the revive offer is open by now.
                game.Tap("RevivePopup/decline");
                game.Wait(2);
            }
        );
        // Played at chapter 0, where the wait goes straight to EndGamePopup; the chapter 2 shot
        // after it stops at FirstWinPopup.
        yield return InBattle(
            "victory",
            0,
            game =>
            {
                game.SlayAllWaves();
                game.Until("EndGamePopup/collect");
                game.Wait(1);
            }
        );
        yield return InBattle(
            "chapter-rewards",
            2,
            game =>
            {
                game.SlayAllWaves();
                game.Until("FirstWinPopup/continue");
            }
        );
        // Eight frames 0.4 seconds apart cover 2.8 seconds from first to last.
        yield return Shot.Film("battle/journey", SetOff, frames: 8, secondsApart: 0.4f);
        foreach (var chapter in ChaptersOfEachLand)
            yield return InBattle(
                $"chapter-{chapter + 1:00}",
                chapter,
                game =>
                {
                    game.SkipToWave(3);
                    game.StartWave();
                    game.Wait(5);
                }
            );
    }

    private static Shot InBattle(string name, int chapter, Action<Playtest> play) =>
        Shot.Of(
            $"battle/{name}",
            Profiles.AtChapter(chapter),
            game =>
            {
                game.BeginBattle();
                play(game);
            }
        );

    /// <summary>
    /// Slays the wave just started and returns as soon as the condition holds, with no settling
    /// time after it.
    /// </summary>
    private static void Clear(Playtest game, Func<bool> until)
    {
        game.StartWave();
        game.SlayWave();
        game.Until(until);
    }

    private static void MeetBoss(Playtest game, float seconds)
    {
        game.SkipToWave(10);
        game.StartWave();
        game.Until("boss-health");
        game.Wait(seconds);
    }

    /// <summary>
    /// Lets the wave run for three seconds before the hero is slain, and ends with the revive offer
    /// open and unanswered.
    /// </summary>
    private static void Fall(Playtest game)
    {
        game.StartWave();
        game.Wait(3);
        game.SlayHero();
        game.Until("RevivePopup/decline");
    }

    /// <summary>
    /// Launches its own game and hands it over still running, because the film has to go on from
    /// this state.
    /// </summary>
    private static Playtest SetOff()
    {
        var game = Playtest.Launch(Profiles.AtChapter(2));
        game.BeginBattle();
        // Stops at the moment the background's fxMove becomes active, so that the film catches the
        // movement from its start.
        Clear(game, () => game.Find<Background>().fxMove.ActiveSelf);
        return game;
    }
}
