/*
 * Plays the first wave of chapter 3 twice, normally and as an anomaly battle, and compares the
 * enemies' health. FirstWave begins the battle and leaves it running, so the normal one is quit
 * before the mode is changed.
 */
namespace Haversack.Game.Tests;

public sealed class AnomalyBattleTests
{
    [Fact]
    public void AnAnomalyBattleIsOneOfTheChaptersBeforeTheFrontier_WithEnemiesOfTripleHealth()
    {
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Tap("pager/'3'");
        var normal = FirstWave(game);
        game.QuitBattle();
        game.Until(() => game.CanTap("begin-battle"));

        // The pager offers the chapters before the frontier only.
        game.Tap("mode");
        game.Wait(0.5f);
        // Tapping page 4 leaves the lobby on chapter 1, as the frontier isn't offered; page 3
        // comes last so that the battle below is played there.
        foreach (var (page, chapter) in new[] { ("1", "1. "), ("4", "1. "), ("3", "3. ") })
        {
            game.Tap($"pager/'{page}'");
            Assert.StartsWith(chapter, game.TextOf("lobby/chapter"));
        }
        var anomaly = FirstWave(game);

        // Chapters count from 0 here, so 2 is the third.
        Assert.Equal((2, true), (BattleController.Ins.CurrentChapter, GameController.Ins.isAnomalyMode));
        // The waves may differ in their enemies, so only kinds met in both are compared; without
        // one in common the check would prove nothing.
        var kinds = normal.Keys.Intersect(anomaly.Keys).ToList();
        Assert.NotEmpty(kinds);
        Assert.All(kinds, kind => Assert.Equal(3 * normal[kind], anomaly[kind], 3));
    }

    /// <summary>The health of each kind of enemy in the first wave.</summary>
    private static Dictionary<string, float> FirstWave(Playtest game)
    {
        // Several enemies of a kind share one key, and the highest health among them stands for
        // the kind.
        game.BeginBattle();
        game.StartWave();
        game.Wait(3);
        return game.Read(() =>
            BattleController
                .Characters.GroupBy(enemy => $"{enemy.Node.Name} {enemy.enemyType}")
                .ToDictionary(
                    kind => kind.Key,
                    kind => kind.Max(enemy => enemy.Stats[CharacterStatType.Health].initValue.ToFloat())
                )
        );
    }
}
