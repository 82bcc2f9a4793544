/*
 * Stages fights and films them as strips of twelve frames, cropped to the field. Most films go
 * through Film, which opens the arena at a chapter, lets an action place enemies or fire weapons,
 * and then hands the game over to be filmed. LateWave and LastWaveWithTopBag launch a real battle
 * from a profile instead and bring it to a chosen wave. The list of films comes from the enemy
 * tables, so Shots has to be enumerated while a game is running.
 */
namespace Haversack.Playtesting;

/// <summary>Films of the enemies at work and of the weapons' hits.</summary>
internal sealed class FightGallery : IGallery
{
    /// <summary>
    /// The full design width, from 150 to 760 in height.
    /// </summary>
    private static readonly Rect Field = new(0, 150, Camera.DesignWidth, 610);

    /// <summary>The seconds until each boss's special attack, where it is not the first thing that it does.</summary>
    private static readonly Dictionary<string, float> SpecialAfter = new()
    {
        ["king-toadstool"] = 6.3f,
        ["pharaoh"] = 6.8f,
        ["yeti"] = 6,
        ["pumpkin-king"] = 4,
        ["magma-maw"] = 6.3f,
        ["boiler"] = 13.2f,
    };

    /// <summary>
    /// An iterator, so the tables are read only as the caller enumerates, not when this method is
    /// called.
    /// </summary>
    public IEnumerable<Shot> Shots()
    {
        foreach (var (index, set) in AllEnemyData.Ins.allEnemyData.Index())
        {
            var (normal, elite, boss) = (set[EnemyType.Normal], set[EnemyType.Elite], set[EnemyType.Boss]);
            // Chapters count from 0 here and each set covers a fixed run of them, so this is the
            // set's first chapter: 0 for the first set, twice the constant for the third.
            var chapter = index * Constant.LEVEL_COUNT_IN_CHAPTER_FOR_ENEMY_DATA;
            // A set may reuse another's figures, so its films go in a folder of its own.
            var folder = $"set-{index + 1}";
            yield return Film(
                $"{folder}/{FigureOf(normal)}-and-{FigureOf(elite)}",
                chapter,
                secondsApart: 0.55f,
                _ =>
                {
                    // The two rows overlap in distance: the normal enemies stand at 3.2, 4.2 and
                    // 5.2, the elite ones at 5, 6 and 7.
                    PutUpColours(normal, 3.2f);
                    PutUpColours(elite, 5);
                }
            );
            yield return Film(
                $"{folder}/{FigureOf(boss)}",
                chapter,
                secondsApart: 0.13f,
                game =>
                {
                    var fighter = Arena.Spawn(boss.template, 2.2f);
                    var special = EnemyTemplates.Ins.enemies[boss.template].attack.specialClip;
                    // A boss listed in SpecialAfter gets its fixed wait, such as 6 seconds for the
                    // yeti. For any other boss the film starts as soon as the special clip is the
                    // current one on track 0, which may be empty until then.
                    if (SpecialAfter.TryGetValue(FigureOf(boss), out var seconds))
                        game.Wait(seconds);
                    else
                        game.Until(() => fighter.Animator.State.GetCurrent(0)?.Clip?.Name == special);
                }
            );
        }
        // The routine is only started here, so its events happen while the film runs.
        yield return Film("hero-gains", 0, secondsApart: 0.14f, _ => BattleController.Ins.StartRoutine(Gains()));
        yield return Shot.Film("fights/full-bag", LateWave, frames: 12, secondsApart: 0.2f, Field);
        // These chapters count from 1, unlike those given to Film.
        foreach (var chapter in (int[])[1, 10, 20, 40])
            yield return Shot.Film(
                $"fights/top-bag-chapter-{chapter}",
                () => LastWaveWithTopBag(chapter),
                frames: 12,
                secondsApart: 0.2f,
                Field
            );
        yield return Film(
            "barrier",
            0,
            secondsApart: 0.18f,
            _ =>
            {
                Arena.RaiseBarrier();
                Arena.Spawn("shroomling-green", 4);
            }
        );
        yield return Film("boss-splits", 13, secondsApart: 0.2f, game => Slay(game, Arena.Spawn("magma-maw", 6)));
        // The weapon's name in lower case names the film, so PoisonFlask becomes
        // fights/poisonflask.
        foreach (
            var weapon in (TypeWeapon[])
                [TypeWeapon.Bomb, TypeWeapon.Suriken, TypeWeapon.PoisonFlask, TypeWeapon.SnowCrystal]
        )
            yield return Film(
                $"{weapon}".ToLowerInvariant(),
                chapter: 1,
                secondsApart: 0.09f,
                game => Bombard(game, weapon)
            );
    }

    /// <summary>
    /// Everything in play happens before the first frame, apart from routines it leaves running. A
    /// wait inside it therefore moves the start of the film.
    /// </summary>
    private static Shot Film(string name, int chapter, float secondsApart, Action<Playtest> play) =>
        Shot.Film(
            $"fights/{name}",
            () =>
            {
                var game = Arena.Open(chapter);
                play(game);
                // A player sees no frame that the game has not laid out since the last spawn.
                game.Step();
                return game;
            },
            frames: 12,
            secondsApart,
            Field
        );

    /// <summary>
    /// A bot plays the waves before the tenth, so the bag is one that grew in play. The film starts
    /// 5 seconds into the wave that follows.
    /// </summary>
    private static Playtest LateWave()
    {
        var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Ads = AdOutcome.NoFill;
        Arena.SetStat(StatInfoType.Hp, 10);
        game.BeginBattle();
        game.Autoplay(new BotStyle { StopsBeforeWave = 10 });
        game.StartWave();
        game.Wait(5);
        return game;
    }

    /// <summary>The boss's wave of a chapter, against a bag full of top-level weapons.</summary>
    /// <param name="chapter">Counted from 1, as the player counts them.</param>
    private static Playtest LastWaveWithTopBag(int chapter)
    {
        // Profiles count chapters from 0, so the player's chapter 40 is 39 here.
        var game = Playtest.Launch(Profiles.AtChapter(chapter - 1));
        game.Ads = AdOutcome.NoFill;
        game.BeginBattle();
        // The bag in the game is read only after BeginBattle, and filled before the skip so that
        // the last wave meets the full bag.
        game.Do(() => Arena.FillBag(GameController.Ins.mainBagInGame!));
        game.SkipToWave(game.Read(() => BattleController.Ins.TotalWave));
        game.StartWave();
        game.Wait(3.5f);
        return game;
    }

    /// <summary>
    /// Spawns the three colours of one enemy, each one unit further than the last and with
    /// differing third arguments, so that they do not hide one another. The yellow and red
    /// templates must exist.
    /// </summary>
    private static void PutUpColours(GenesisUnit enemy, float distance)
    {
        Arena.Spawn(enemy.template, distance, 0.6f);
        Arena.Spawn(enemy.templateYellow!, distance + 1, -0.55f);
        Arena.Spawn(enemy.templateRed!, distance + 2);
    }

    /// <summary>
    /// The last part of the figure's key, so enemies/yeti would give yeti. It names the films and
    /// is also the key into SpecialAfter, so a renamed figure needs its entry there renamed too.
    /// </summary>
    private static string FigureOf(GenesisUnit unit) =>
        Path.GetFileName(EnemyTemplates.Ins.enemies[unit.template].figure.Key);

    /// <summary>
    /// The events fall at 0, 0.4, 1 and 1.25 seconds. Twelve frames 0.14 seconds apart span about
    /// 1.5 seconds, so a longer wait here can push the last event out of the film.
    /// </summary>
    private static IEnumerator<Wait> Gains()
    {
        var hero = BattleController.Ins.hero;
        // The hero loses half the health first, so that the potion has something to restore.
        hero.TakenDamage(Arena.HeroHealth / 2);
        Toss(TypeWeapon.Potion, AddStatType.Health, 0.2f);
        yield return Wait.Seconds(0.4f);
        Toss(TypeWeapon.Helm, AddStatType.Shield, 35);
        yield return Wait.Seconds(0.6f);
        hero.TakenDamage(10);
        yield return Wait.Seconds(0.25f);
        GameSignal.UI.OnBuyBuffInGame.Dispatch();

        void Toss(TypeWeapon weapon, AddStatType stat, float amount) =>
            QXPool
                .Spawn(ItemWeaponMySelf.Template)
                .Init(stat, amount, DataAllWeapon.Ins[weapon].model[0], AudioType.SFX_Weapon_Heal)
                .SetPos(hero.posByBullets, hero.posAddMySelf)
                .Launch();
    }

    private static void Slay(Playtest game, BaseCharacter boss)
    {
        game.Wait(3);
        // Only HasDied ends the loop, so the boss is dead when filming starts even if one blow of
        // its full health is not enough.
        while (!boss.HasDied)
            boss.TakenDamage(boss.InitHp);
    }

    private static void Bombard(Playtest game, TypeWeapon weapon)
    {
        var weak = Arena.Spawn("shroomling-green", 5.4f, -0.4f);
        var strong = Arena.Spawn("stump-red", 6.8f, 0.4f);
        // The far enemy is hit first, for 120. The near one follows 0.3 seconds later with damage
        // equal to Arena.EnemyHealth.
        Arena.Fire(weapon, strong, 120);
        game.Wait(0.3f);
        Arena.Fire(weapon, weak, Arena.EnemyHealth);
    }
}
