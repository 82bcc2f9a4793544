using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>Which clock each effect on an enemy keeps, and how the game speed hastens an enemy's blows.</summary>
public sealed class PaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(1.7f)]
    public void AFreezeKeepsRealTimeThroughAPause_WhilePoisonWaitsForTheGame(float speed)
    {
        using var game = Arena.Open();
        TimeController.GameSpeed = speed;
        var enemy = Dummy();
        enemy.OnFreeze(1);
        enemy.OnPoison(10, 1.3f);

        Time.Scale = 0;
        game.Wait(0.9f);
        Assert.Equal((true, Arena.EnemyHealth), (enemy.IsFreeze, enemy.Health()));
        game.Wait(0.2f);
        Assert.Equal((false, Arena.EnemyHealth), (enemy.IsFreeze, enemy.Health()));

        Time.Scale = 1;
        game.Wait(0.6f);
        Assert.Equal(Arena.EnemyHealth, enemy.Health());
        game.Wait(0.1f);
        Assert.Equal(Arena.EnemyHealth - 10, enemy.Health());
        game.Wait(2);
        Assert.Equal(Arena.EnemyHealth - 20, enemy.Health());
    }

    /// <summary>
    /// The game speed both shortens the cooldown and runs it faster. Between two blows the cooldown runs out and the
    /// blow is swung up to its "Attack" event.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.4f)]
    [InlineData(1.7f)]
    public void AnEnemysCooldownShrinksWithTheSquareOfTheSpeed(float speed)
    {
        const float AttackSpeed = 0.5f;
        const float ClipSpeed = 0.85f;
        using var game = Arena.Open();
        TimeController.GameSpeed = speed;
        var enemy = Arena.Spawn("shroomling-green", 1);
        enemy.Stats[CharacterStatType.AttackSpeed].Init(AttackSpeed);
        game.Blows(1);
        var swing = enemy.Animator.State.GetCurrent(0)!.Clip!.Events[0].Time / (ClipSpeed * speed);

        var blows = Enumerable.Range(0, 3).Select(_ => SecondsToBlow()).ToList();

        Assert.All(blows, seconds => Assert.Equal(1 / (AttackSpeed * speed * speed) + swing, seconds, 0.045f));

        float SecondsToBlow()
        {
            var from = Time.Real;
            game.Blows(1);
            return (float)(Time.Real - from);
        }
    }
}
