/*
 * Lists the pictures of the daily quests and the battle pass, from a player at chapter index 5
 * with pass experience. Each shot taps its way in from the home screen and waits for the motions
 * to finish. Pass is for shots that use the pass itself, and sets the tutorial's key so that its
 * hints stay away.
 */
namespace Haversack.Playtesting;

internal sealed class QuestGallery : IGallery
{
    private static readonly Profile Climber = Profiles.AtChapter(5).With(() => SOBattlePassData.Ins.UpdateExp(520));

    public IEnumerable<Shot> Shots() =>
        [
            Shot.Of(
                "quests/popup",
                Climber,
                game =>
                {
                    // Finishes only the quests whose number divides by 3, such as 3 and 6, so that
                    // the popup shows done and open ones together.
                    game.Do(() =>
                        DailyQuestData
                            .Ins.dailyQuests.Where(quest => quest.questId % 3 == 0)
                            .ToList()
                            .ForEach(quest => quest.MakeDoneQuest())
                    );
                    game.Tap("quests");
                    game.Wait(0.5f);
                    game.Tap("DailyQuestPopup/claim");
                }
            ),
            Shot.Of(
                "quests/pass-hints",
                Climber,
                game =>
                {
                    // Climber has no tutorial key set here, so the hints come up.
                    game.Tap("battle-pass");
                    game.Wait(2);
                }
            ),
            Pass("pass", game => game.Tap("Cell 8/free")),
            Pass("pass-rewards", game => game.Tap("claim-premium")),
        ];

    private static Shot Pass(string name, Action<Playtest> play) =>
        Shot.Of(
            $"quests/{name}",
            Climber.With(TutBattlePassBegin.KEY_TUT, "1"),
            game =>
            {
                game.Tap("battle-pass");
                game.Wait(1);
                play(game);
                game.Wait(2);
            }
        );
}
