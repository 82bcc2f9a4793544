/*
 * Takes a battle to a named moment, quits there, and checks either that field, tweens and popups
 * are as they were before the battle, or that a battle begun straight afterwards runs undisturbed.
 * The moments are recipes in a dictionary whose keys feed both theories, and each expects a battle
 * that has just begun. Most go through Then, which performs the steps and lets game time pass, so
 * the seconds given decide which phase the quit interrupts.
 */
namespace Haversack.Game.Tests;

/// <summary>Whenever a battle is left, nothing of it stays on the field or reaches into the next one.</summary>
public sealed class QuitTests
{
    private static readonly Dictionary<string, Action<Playtest>> Moments = new()
    {
        ["waiting"] = _ => { },
        ["fighting"] = game => Then(game, game.StartWave, 4),
        ["falling enemies"] = game => Then(game, () => Clear(game, 1), 0),
        ["travelling"] = game => Then(game, () => Clear(game, 1), 1),
        ["chest in flight"] = game => Then(game, () => Clear(game, 1), 2.9f),
        ["shut chest"] = game => Then(game, () => Clear(game, 1), 5),
        ["nearing the shop"] = game => Then(game, () => Clear(game, 3), 1.8f),
        ["victory"] = game => Then(game, game.SlayAllWaves, 0.5f),
        ["reviving"] = game => Then(game, () => Revive(game), 0.3f),
        ["defeat"] = game =>
        {
            // The wait lets the bought revive take hold, so that the hero is alive to be slain a
            // second time.
            Then(game, () => Revive(game), 2);
            game.SlayHero();
        },
    };

    public static TheoryData<string> Names => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AQuitLeavesNothingBehind(string moment)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(0).With(PlayerCurrencyType.Gem, 100));
        game.Wait(1);
        // Taken before the battle begins, as the state that the quit has to restore.
        var (field, tweens) = (ActiveOnField(game), game.Run.Tweens.Count);
        game.BeginBattle();
        Moments[moment](game);
        game.QuitBattle();
        game.Wait(4);
        // Only nodes that were not active before the battle remain after Except, while the tweens
        // must match in number exactly.
        Assert.Empty(ActiveOnField(game).Except(field));
        Assert.Equal(tweens, game.Run.Tweens.Count);
        Assert.Empty(UIPopup.ActivePopups);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void TheNextBattleIsUndisturbed(string moment)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(0).With(PlayerCurrencyType.Gem, 100));
        game.BeginBattle();
        Moments[moment](game);
        game.QuitBattle();
        // No time passes between the quit and this start, so anything still pending from the first
        // battle would act during the four seconds that follow.
        game.BeginBattle();
        game.Wait(4);

        Assert.Empty(UIPopup.ActivePopups);
        Assert.Empty(BattleController.Characters);
        Assert.Equal([BattleController.Ins.hero], BattleController.TargetOfEnemy);
        Assert.False(BattleController.IsBattle || GameController.Ins.isRollChest);
        // A battle that was decided before the quit keeps its count with the rest of its result.
        Assert.Equal(moment is "victory" or "defeat" ? 2 : 1, PlayerModel.PlayerBattleCount.Value);
        game.SkipToWave(2);
    }

    private static List<string> ActiveOnField(Playtest game) =>
        [.. game.Find("battlefield").Subtree().Where(node => node.ActiveInHierarchy).Select(node => $"{node}")];

    private static void Then(Playtest game, Action steps, float seconds)
    {
        steps();
        game.Wait(seconds);
    }

    private static void Clear(Playtest game, int wave)
    {
        game.SkipToWave(wave);
        game.StartWave();
        game.SlayWave();
    }

    /// <summary>
    /// Needs gems in the profile, which is why both tests launch with 100 of them.
    /// </summary>
    private static void Revive(Playtest game)
    {
        game.StartWave();
        game.SlayHero();
        game.Tap("RevivePopup/by-gems");
    }
}
