namespace Haversack.Playtesting;

/// <summary>
/// A boss and a crowd against a bag full of top-level weapons, at the highest speed. Whoever falls is replaced at the
/// edge of the screen and the hero cannot die, so the fight stays as heavy as it began.
/// </summary>
internal abstract class HeavyFight(string name, int enemies) : IBenchScene
{
    public const int UsualEnemies = 45;

    private const int Chapter = 12;
    private const int NormalsForEachElite = 8;
    private const float Endless = 1e12f;

    /// <summary>Seconds of the whole bag's fire that one of the crowd withstands.</summary>
    private const float Toughness = 3;
    private const float SecondsToCloseIn = 10;

    private int spawned;

    public string Name => name;

    public Playtest Begin()
    {
        var game = Arena.Open(Chapter);
        game.Do(() =>
        {
            LootArea.Ins.DeSpawnWeaponLoot();
            var bag = GameController.Ins.mainBagInGame!;
            Arena.FillBag(bag);
            foreach (var piece in bag.LstOnBag)
                piece.ActionDamage.StartActionDamage();
            TimeController.GameSpeed = Constant.SPEED_UP_X2;
            BattleController.Ins.hero.OnCreate(Endless);
            Spawn(EnemyType.Boss, Endless);
            var (headcount, health) = (BattleController.Characters.Count + enemies, BagDamageASecond() * Toughness);
            BattleController.Ins.With(new EachFrame(() => Reinforce(headcount, health)));
        });
        game.Wait(SecondsToCloseIn);
        return game;
    }

    private static float BagDamageASecond() =>
        GameController.Ins.ItemWeaponsOnBag.Sum(piece =>
            piece.ActionDamage.CalculateDmg() / piece.ActionDamage.CoolDown
        );

    private static void Spawn(EnemyType type, float health)
    {
        var unit = BattleController.Ins.UnitOf(type);
        var stats = unit.GetStatInfo();
        stats.stats[(int)CharacterStatType.Health].Init(health);
        var place = new Vector2(
            Camera.HalfWidth + Rng.Range(0f, 2f),
            BattleController.Ins.CurrentMode.posSpawnEnemy.WorldPosition.Y + GameController.Ins.GetPosYForEnemy()
        );
        var enemy = QXPool.Spawn(unit.prefab, place, BattleController.Ins.characterHolder);
        enemy.OnCreateByCampaign(stats, EnemyColorForElite.Green);
        BattleController.Characters.Add(enemy);
    }

    private void Reinforce(int headcount, float health)
    {
        while (BattleController.Characters.Count < headcount)
            Spawn(++spawned % (NormalsForEachElite + 1) == 0 ? EnemyType.Elite : EnemyType.Normal, health);
    }
}

internal sealed class HeavyScene() : HeavyFight("heavy", UsualEnemies);

internal sealed class TenfoldScene() : HeavyFight("tenfold", UsualEnemies * 10);
