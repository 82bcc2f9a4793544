/*
 * Pictures the duel tab, its ranking and rewards, and a fight during and after play. Of opens the
 * tab at chapter 5 before the steps of each shot, and Fight takes the two battle shots into their
 * first wave.
 */
namespace Haversack.Playtesting;

internal sealed class DuelGallery : IGallery
{
    public IEnumerable<Shot> Shots() =>
        [
            Of("screen", _ => { }),
            Of("ranking", game => game.Tap("open-ranking")),
            Of(
                "rank-rewards",
                game =>
                {
                    game.Tap("open-ranking");
                    game.Tap("ranking/rewards");
                }
            ),
            Of("fight", game => Fight(game, seconds: 9)),
            Of(
                "result",
                game =>
                {
                    // No fixed wait is needed, as the next line waits for the closing popup, with
                    // 200 seconds allowed for the fight.
                    Fight(game, seconds: 0);
                    game.Until("EndOfFightBossPopup", seconds: 200);
                }
            ),
        ];

    private static void Fight(Playtest game, float seconds)
    {
        game.Tap("fight-boss");
        // The bot stops before wave 1, so StartWave begins the first wave with what it has packed.
        game.Autoplay(new BotStyle { StopsBeforeWave = 1 });
        game.StartWave();
        game.Wait(seconds);
    }

    private static Shot Of(string name, Action<Playtest> play) =>
        Shot.Of(
            $"duel/{name}",
            Profiles.AtChapter(5),
            game =>
            {
                game.Tap("tab-duel");
                // Gives the tab time to settle before the steps tap anything on it.
                game.Wait(0.6f);
                play(game);
            }
        );
}
