/*
 * Arms one weapon in an arena and watches what it does to dummies or to the hero. The targeting
 * test fires a single effect by hand and compares the health that each enemy lost. The timing
 * tests start the weapon's own loop, let Acts note the time of each strike or shield, and compare
 * the gaps. Listeners and targets must be in place before the loop starts, or the first act would
 * be missed.
 */
using System.Globalization;

namespace Haversack.Game.Tests;

/// <summary>A weapon's countdown, and whom it strikes when the countdown runs out.</summary>
public sealed class WeaponLoopTests : IDisposable
{
    private const float Frame = 1f / Playtest.FramesPerSecond;
    private const float TwoSeconds = 2;

    private readonly Playtest _game = Arena.Open();

    public WeaponLoopTests()
    {
        // With both stats at zero, reach and cooldown come from the weapon alone unless a test
        // sets them.
        foreach (var stat in (StatInfoType[])[StatInfoType.Range, StatInfoType.ASPD])
            Arena.SetStat(stat, 0);
    }

    public void Dispose() => _game.Dispose();

    /// <param name="enemies">
    /// Each one's distance from the hero, "h" for a hidden one, and after a slash its health if it has been hurt.
    /// </param>
    /// <param name="shares">The share of the weapon's damage that each one takes.</param>
    [Theory]
    [InlineData(TypeWeapon.Suriken, "6 5 5 4.6h 7.5", new[] { 0, 1f, 0, 0, 0 })]
    [InlineData(TypeWeapon.Crossbow, "5/200 6/250 7/250 4.6h 9", new[] { 0, 1f, 0, 0, 0 })]
    [InlineData(TypeWeapon.Scalpel, "5 6/100 6.5/100 4.6h/50 7.5/50", new[] { 0, 1f, 0, 0, 0 })]
    [InlineData(TypeWeapon.Batarang, "7 5 6 5 4.6h 8", new[] { 0, 1 / 3f, 1 / 3f, 1 / 3f, 0, 0 })]
    [InlineData(TypeWeapon.Batarang, "7 4.6h", new[] { 1f, 0 })]
    [InlineData(TypeWeapon.Ball, "9 6 4.6h", new[] { 0, 1f, 0 })]
    [InlineData(TypeWeapon.Suriken, "7.5 4.6h", new[] { 0f, 0 })]
    public void AWeaponStrikesWhomItsRuleChoosesAmongTheEnemiesThatItSees(
        TypeWeapon type,
        string enemies,
        float[] shares
    )
    {
        // The rows tell the rules apart. Suriken takes the nearest visible enemy, the first placed
        // of two at 5. Crossbow passes over 200 health at distance 5 for 250 at 6, and Scalpel
        // passes over an unhurt enemy for one with 100. Batarang splits its damage among the three
        // nearest, but gives all of it to a lone target. Hidden enemies and those at 7.5 or beyond
        // are spared.
        var weapon = Arm(type);
        var field = enemies.Split(' ').Select(Place).ToList();
        // Taken after Place, which may already have hurt the enemy.
        var before = field.ConvertAll(enemy => enemy.Health());

        weapon.RunEffectWeapon();
        // Damage may land only when a shot arrives, so health is read once no shot is active.
        _game.Until(() => !BattleController.Ins.bulletHolder.Children.Any(shot => shot.ActiveSelf));

        var taken = field.Select((enemy, i) => (before[i] - enemy.Health()) / weapon.CalculateDmg());
        // Thirds are not exact in floats, hence the tolerance.
        Assert.Equal(shares, taken, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// Each weapon's base cooldown is set to two seconds. Weapons that act on the hero act 0.2 s sooner, and a heavy
    /// one gains the heavy card's 50 % with three or more empty cells.
    /// </summary>
    [Theory]
    [InlineData(TypeWeapon.Suriken, 0.25f, 1, 2 / 1.25f)]
    [InlineData(TypeWeapon.Suriken, 0.25f, 1.4f, 2 / 1.25f / 1.4f)]
    [InlineData(TypeWeapon.Suriken, 0, 1.7f, 2 / 1.7f)]
    [InlineData(TypeWeapon.Glove, 0, 1, 2 - 0.2f)]
    [InlineData(TypeWeapon.Glove, 0.25f, 1.4f, (2 / 1.25f - 0.2f) / 1.4f)]
    [InlineData(TypeWeapon.Bat, 0, 1, 2 / (1 + 0.5f))]
    public void AWeaponActsOnceInEachCooldown(TypeWeapon type, float attackSpeed, float speed, float seconds)
    {
        // The card is unlocked for each row, but only Bat's expected time includes its gain: 2 /
        // 1.5 = 1.33 s.
        var heavy = AllBuffCard.Ins.Buff[BuffType.HeavyBoost];
        heavy.valueBuffs[0] = 50;
        heavy.Unlock();
        // Attack speed divides the cooldown first, then the hero's 0.2 s comes off, and game speed
        // divides what is left. For the Glove at 0.25 and 1.4 that is 2 / 1.25 = 1.6, less 0.2 =
        // 1.4, over 1.4 = 1 s.
        Arena.SetStat(StatInfoType.ASPD, attackSpeed);
        TimeController.GameSpeed = speed;
        var weapon = Arm(type, TwoSeconds);
        // The heavy card's condition must hold with the weapon already spawned, or the Bat row
        // would test nothing.
        Assert.InRange(GameController.Ins.mainBagInGame!.CountSlotEmpty(), 3, int.MaxValue);
        Stander();
        var acts = Acts();

        weapon.StartActionDamage();
        // Three acts give two gaps, so a loop that is right only the first time fails.
        _game.Until(() => acts.Count == 3, 10);

        Assert.All(Intervals(acts), interval => Assert.Equal(seconds, interval, Frame * 1.5f));
    }

    [Theory]
    [InlineData(true, 1, 0.6f, 1.4f, 1, TwoSeconds / 1.4f)]
    [InlineData(true, 1.4f, 2 / 1.4f - 1, 1, 1, TwoSeconds)]
    [InlineData(true, 1.4f, 2 / 1.4f - 1, 1.7f, 1 / 1.7f, TwoSeconds / 1.7f)]
    [InlineData(false, 1, 0.6f, 1.4f, 1.4f, TwoSeconds)]
    public void ASpeedChangeInAFightDividesTheTimeLeftByTheNewSpeed_AndTheNextRoundsTakeItsFullCooldown(
        bool isFighting,
        float speed,
        float after,
        float newSpeed,
        float left,
        float round
    )
    {
        // Outside a fight the speed has no effect: in the last row 1.4 s are left of 2 s after 0.6
        // s, and each round still takes 2 s.
        BattleController.IsBattle = isFighting;
        TimeController.GameSpeed = speed;
        var weapon = Arm(TypeWeapon.Suriken, TwoSeconds);
        Stander();
        var acts = Acts();
        weapon.StartActionDamage();
        // In the second row a round at speed 1.4 lasts 1.43 s, and after 0.43 s one real second is
        // left. Dividing by the new speed of 1 leaves it at 1 s; the old speed is not multiplied
        // back in.
        _game.Wait(after);

        // Noted before the speed is set, as the time left is measured from the change.
        var changed = Time.Real;
        TimeController.GameSpeed = newSpeed;
        _game.Until(() => acts.Count == 3, 10);

        Assert.Equal(left, (float)(acts[0] - changed), Frame * 1.5f);
        Assert.All(Intervals(acts), interval => Assert.Equal(round, interval, Frame * 1.5f));
    }

    /// <summary>
    /// Spawns a weapon at level 0 and returns the part that acts. A given cooldown is written to
    /// the weapon's data before Init; without one the table's value stands.
    /// </summary>
    private static ItemActionDamage Arm(TypeWeapon type, float? coolDown = null)
    {
        var data = DataAllWeapon.Ins[type];
        if (coolDown is { } seconds)
            data.coolDown[0] = seconds;
        var piece = QXPool.Spawn(data.Prefab, GameController.Ins.itemsHolder);
        piece.Init(data, 0, isAdsCanUse: false);
        return piece.ActionDamage;
    }

    /// <summary>When each strike or gain of the hero's own began.</summary>
    private static List<double> Acts()
    {
        List<double> times = [];
        GameSignal.Battle.OnHeroAttack.AddListener(() => times.Add(Time.Real));
        GameSignal.Battle.OnHeroAddShield.AddListener(_ => times.Add(Time.Real));
        return times;
    }

    /// <summary>
    /// Pairs each time with the next one, so n times give n - 1 gaps and a single time gives none.
    /// </summary>
    private static IEnumerable<float> Intervals(List<double> times) =>
        times.Zip(times.Skip(1), (earlier, later) => (float)(later - earlier));

    /// <summary>An enemy in every weapon's reach that outlasts any number of strikes.</summary>
    private static void Stander() => Fights.Dummy().Stats[CharacterStatType.Health].Init(1e9f);

    /// <summary>
    /// Turns one word of a row into a dummy: "4.6h/50" is a hidden enemy at 4.6 with 50 health
    /// left, and "6" a visible, unhurt one.
    /// </summary>
    private static BaseCharacter Place(string enemy)
    {
        // Zero stands for no health given, and leaves the enemy unhurt.
        var (where, health) = enemy.Split('/') is [var place, var left]
            ? (place, float.Parse(left, CultureInfo.InvariantCulture))
            : (enemy, 0);
        var isHidden = where.EndsWith('h');
        var distance = float.Parse(where.TrimEnd('h'), CultureInfo.InvariantCulture);
        var placed = Fights.Dummy(isHidden ? "scorpion-green" : "shroomling-green", distance);
        // Guards the choice of dummy: if the first kind stopped being hidden, the rows with "h"
        // would test the wrong thing.
        Assert.Equal(isHidden, placed.IsHidden);
        // Health is brought down by damage, so 100 means taking all but 100 of Arena.EnemyHealth.
        if (health > 0)
            placed.TakenDamage(Arena.EnemyHealth - health);
        return placed;
    }
}
