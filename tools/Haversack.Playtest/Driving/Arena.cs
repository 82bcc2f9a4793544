namespace Haversack.Playtesting;

/// <summary>An open battle with no waves and no weapons at work, in which single enemies are put up by hand.</summary>
public static class Arena
{
    public const float EnemyHealth = 300;
    public const float EnemyDamage = 10;
    public const float HeroHealth = 900;

    private const float FarAway = 500;

    /// <summary>The hero neither dodges nor lands critical hits, so that every amount is known.</summary>
    /// <param name="chapter">Decides the scenery, and the set that summons and split bosses come from.</param>
    /// <param name="prepare">Runs before the battle begins.</param>
    public static Playtest Open(int chapter = 2, Action? prepare = null)
    {
        var game = Playtest.Launch(Profiles.AtChapter(chapter));
        game.Do(prepare ?? (() => { }));
        game.BeginBattle();
        game.Do(() => BattleController.Ins.GotoBattle(BattleController.Ins.Fight));
        game.Wait(1);
        foreach (var stat in (StatInfoType[])[StatInfoType.CritRate, StatInfoType.DodgeRate, StatInfoType.DMGToBoss])
            SetStat(stat, 0);
        SetStat(StatInfoType.Hp, 1);
        BattleController.Ins.hero.OnCreate(HeroHealth);

        // One enemy that never arrives keeps the wave from ending.
        Spawn("shroomling-green", FarAway).Stats[CharacterStatType.MoveSpeed].Init(0);
        return game;
    }

    public static void SetStat(StatInfoType stat, float value) =>
        TotalStatInfo.Ins.AddModifier(stat, value - TotalStatInfo.Ins[stat]);

    /// <param name="name">Its name in the enemy table.</param>
    /// <param name="distance">Along the road from the hero.</param>
    /// <param name="above">Across the road from the hero.</param>
    public static BaseCharacter Spawn(string name, float distance, float above = 0)
    {
        var battle = BattleController.Ins;
        var recipe = EnemyTemplates.Ins.enemies[name];
        var stats = battle.UnitOf(recipe.enemyType).GetStatInfo();
        stats.stats[(int)CharacterStatType.Health].Init(EnemyHealth);
        stats.stats[(int)CharacterStatType.Damage].Init(EnemyDamage);
        var place = battle.hero.Node.WorldPosition + new Vector2(distance, above);
        var enemy = QXPool.Spawn(EnemyTemplates.Ins[name], place, battle.characterHolder);
        enemy.OnCreateByCampaign(stats, recipe.color);
        BattleController.Characters.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Opens every cell and takes the weapons at their top level in turn, each where it first fits, until no cell is
    /// free. They set to work when the next wave begins.
    /// </summary>
    public static void FillBag(Bag bag)
    {
        bag.slots.ForEach(slot => slot.SetForExtraBag());
        foreach (var debut in bag.LstOnBag.ToList())
            debut.Init(debut.Data, DataItemWeapon.MaxLevel, isAdsCanUse: false);
        while (bag.CountSlotEmpty() > 0)
            foreach (var weapon in DataAllWeapon.Ins.allWeapons)
                PlaceIfItFits(bag, weapon);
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

    public static void RaiseBarrier() => BattleController.Ins.hero.Node.Get<SpawnBarrier>()!.ActionSpawn();

    /// <summary>One shot of a weapon, with the given tags in place of its own if there are any.</summary>
    public static ItemWeaponProjectile Fire(
        TypeWeapon type,
        BaseCharacter target,
        float damage,
        params EffectTypeInfo[] tags
    )
    {
        var (battle, weapon) = (BattleController.Ins, DataAllWeapon.Ins[type]);
        var shot = QXPool
            .Spawn(weapon.prefabBullet, battle.bulletHolder)
            .Init(weapon.dataBullet, weapon.modelSingle ?? weapon.model[0], damage)
            .InitEffectTag(tags.Length > 0 ? [.. tags] : weapon.effectTypeInfo, 0, weapon.soundAttack);
        GameSignal.Battle.OnHeroAttack.Dispatch();
        shot.SetTargetCharacter(target)
            .SetDestination(target.PosByBullets.WorldPosition, weapon.attackRange)
            .SetInitPosition(battle.hero.PosFire)
            .Launch();
        return shot;
    }
}
