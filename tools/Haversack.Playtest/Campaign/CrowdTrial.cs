/*
 * Opens an arena, surrounds one weapon's work with a crowd of dummies and turns the health they
 * lose into a rate. The weapon is spawned straight into the loot area and started by hand, without
 * a bag. Each round moves the crowd and then lets the game run, so the result averages over many
 * distances.
 */
namespace Haversack.Playtesting;

/// <summary>Measures one weapon alone against a crowd that stands within its reach, mills about and never thins.</summary>
public static class CrowdTrial
{
    private const int Crowd = 8;
    private const float Nearest = 1.8f;
    private const float Farthest = 6.4f;
    private const int Rounds = 120;
    private const float RoundSeconds = 3;
    private const float Endless = 1e6f;

    public static float DamagePerCellAndSecond(TypeWeapon type, int level)
    {
        using var game = Arena.Open();
        List<BaseCharacter> crowd = [.. Enumerable.Range(0, Crowd).Select(_ => Dummy())];
        var weapon = DataAllWeapon.Ins[type];
        var piece = QXPool.Spawn(weapon.Prefab, LootArea.Ins);
        piece.Init(weapon, level, isAdsCanUse: false);
        piece.ActionDamage.StartActionDamage();
        for (var round = 0; round < Rounds; round++)
        {
            crowd.ForEach(Scatter);
            game.Wait(RoundSeconds);
        }
        // Damage is read back as missing health. A loss of 7200 over 120 rounds of 3 seconds is 20
        // a second, or 10 for each cell of a two-cell weapon.
        var damage = crowd.Sum(enemy => Endless - enemy.CurrentHp.ToFloat());
        return damage / (Rounds * RoundSeconds) / weapon.Shape.Cells.Count;
    }

    private static BaseCharacter Dummy()
    {
        var enemy = Arena.Spawn("shroomling-green", Farthest);
        enemy.Stats[CharacterStatType.Health].Init(Endless);
        // With no speed of their own they do not walk up to the hero between two scatterings.
        enemy.Stats[CharacterStatType.MoveSpeed].Init(0);
        return enemy;
    }

    private static void Scatter(BaseCharacter enemy) =>
        enemy.Node.WorldPosition =
            BattleController.Ins.hero.Node.WorldPosition
            + new Vector2(Rng.Range(Nearest, Farthest), GameController.Ins.GetPosYForEnemy());
}
