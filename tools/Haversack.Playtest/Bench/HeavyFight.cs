namespace Haversack.Playtesting;

/// <summary>
/// A boss and a crowd against a bag full of top-level weapons, at the highest speed. Whoever falls is replaced at the
/// edge of the screen and the hero cannot die, so the fight stays as heavy as it began.
/// </summary>
internal abstract class HeavyFight(string name, int enemies) : IBenchScene
{
    protected const int UsualEnemies = 45;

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
            FillBag(GameController.Ins.mainBagInGame!);
            TimeController.GameSpeed = Constant.SPEED_UP_X2;
            BattleController.Ins.hero.OnCreate(Endless);
            Spawn(EnemyType.Boss, Endless);
            var (headcount, health) = (BattleController.Characters.Count + enemies, BagDamageASecond() * Toughness);
            BattleController.Ins.With(new EachFrame(() => Reinforce(headcount, health)));
        });
        game.Wait(SecondsToCloseIn);
        return game;
    }

    /// <summary>Takes the weapons in turn, each where it first fits, until no cell is free.</summary>
    private static void FillBag(Bag bag)
    {
        bag.slots.ForEach(slot => slot.SetForExtraBag());
        foreach (var debut in bag.LstOnBag.ToList())
            debut.Init(debut.Data, DataItemWeapon.MaxLevel, isAdsCanUse: false);
        while (bag.CountSlotEmpty() > 0)
            foreach (var weapon in DataAllWeapon.Ins.allWeapons)
                PlaceIfItFits(bag, weapon);
        foreach (var piece in bag.LstOnBag)
            piece.ActionDamage.StartActionDamage();
    }

    private static void PlaceIfItFits(Bag bag, DataItemWeapon weapon)
    {
        var room = bag.slots.Find(slot =>
            weapon.Shape.Cells.All(cell => bag.SlotAt(slot.x + cell.X, slot.y + cell.Y)?.IsFree() == true)
        );
        if (room is null)
            return;
        var piece = QXPool.Spawn(weapon.Prefab, Bag.ItemsHolder);
        piece.Init(weapon, DataItemWeapon.MaxLevel, isAdsCanUse: false);
        bag.PlaceItem(piece, room.x, room.y);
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
