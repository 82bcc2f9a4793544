/*
 * Shorthands for the fight tests: the current hero, health as a plain float, motionless enemies,
 * and waits that end on a blow or a landed shot.
 */
namespace Haversack.Game.Tests;

internal static class Fights
{
    public static BaseHero Hero => BattleController.Ins.hero;

    public static float Health(this ITargetAble unit) => unit.CurrentHp.ToFloat();

    public static List<BaseCharacter> Deaths()
    {
        List<BaseCharacter> dead = [];
        // The returned list goes on filling as characters die, in the order of their deaths.
        GameSignal.Battle.OnCharacterDie.AddListener(dead.Add);
        return dead;
    }

    /// <summary>An enemy that stays where it is put, out of its own reach.</summary>
    public static BaseCharacter Dummy(string name = "shroomling-green", float distance = 5)
    {
        var enemy = Arena.Spawn(name, distance);
        enemy.Stats[CharacterStatType.MoveSpeed].Init(0);
        return enemy;
    }

    /// <summary>What each of the next blows costs the hero.</summary>
    public static List<float> Blows(this Playtest game, int count)
    {
        List<float> blows = [];
        while (blows.Count < count)
        {
            // Read afresh for each blow; losses that come between two checks count as one.
            var before = Hero.Health();
            game.Until(() => Hero.Health() < before);
            blows.Add(before - Hero.Health());
        }
        return blows;
    }

    public static void Land(this Playtest game, BaseProjectile shot) => game.Until(() => !shot.Node.ActiveSelf);
}
