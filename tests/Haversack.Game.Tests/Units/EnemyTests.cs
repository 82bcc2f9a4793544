/*
 * Checks how enemies and bosses fight in the arena: their walk, the order and cost of their
 * attacks, and what happens as they die, split, rise again, explode or summon. Each test opens its
 * own arena, spawns enemies by template name at a distance from the hero, then lets time run or
 * deals damage directly and reads health, states and the list of characters. Where deaths matter,
 * the recording list is made before the first blow, because it holds only what is signalled after
 * that.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

public class EnemyTests
{
    /// <summary>
    /// The last two rows run through their cycle twice, four blows for the imp and three for the
    /// red drone, so a heavy blow that came only once would fail.
    /// </summary>
    [Theory]
    [InlineData("shroomling-green", new float[] { 10, 10 })]
    [InlineData("stump-yellow", new float[] { 10, 10 })]
    [InlineData("drone-green", new float[] { 10, 10 })]
    [InlineData("imp-green", new float[] { 10, 10, 10, 30, 10, 10, 10, 30 })]
    [InlineData("drone-red", new float[] { 10, 10, 20, 10, 10, 20 })]
    public void AnEnemyWalksUpAndStrikesInItsOwnRhythm(string name, float[] blows)
    {
        using var game = Arena.Open();
        Arena.Spawn(name, 8);

        Assert.Equal(blows, game.Blows(blows.Length));
    }

    [Theory]
    [InlineData("shroomling-green", 0)]
    [InlineData("stump-green", 0)]
    [InlineData("stump-yellow", 2.4f)]
    public void AnEnemyWalksAtThreeQuartersOfItsSpeed_AndStopsAtItsReach(string name, float extraRange)
    {
        using var game = Arena.Open();
        var enemy = Arena.Spawn(name, 8);
        game.Wait(0.2f);
        // The enemy walks towards smaller X, hence start minus end. At speed 2 it would have to
        // cover 0.75 * 2 * 0.5 = 0.75 units.
        var (from, speed) = (enemy.Node.X, enemy.Stats[CharacterStatType.MoveSpeed].currentValue.ToFloat());
        game.Wait(0.5f);
        Assert.Equal(0.75f * speed * 0.5f, from - enemy.Node.X, 0.02f);

        game.Until(() => enemy.Fsm.CurrentState!.StateID == StateID.Attack);
        // The stop must fall within the last 0.1 units inside the reach, so stopping too early
        // fails as well as too late.
        var reach = enemy.AttackRange + extraRange;
        Assert.InRange(enemy.Node.WorldPosition.X - Hero.Node.WorldPosition.X, reach - 0.1f, reach);
    }

    [Theory]
    [InlineData("king-toadstool", "attack attack attack special attack attack special", 70)]
    [InlineData("boiler", "attack attack attack attack attack attack special attack", 70)]
    [InlineData("pharaoh", "attack attack attack special attack", 60)]
    [InlineData("pumpkin-king", "attack attack-2 special attack", 40)]
    [InlineData("yeti", "attack attack attack special attack", 50)]
    public void ABossTakesItsAttacksInTurn(string name, string clips, float damage)
    {
        using var game = Arena.Open();
        var boss = Arena.Spawn(name, 2);

        foreach (var clip in clips.Split(' '))
        {
            game.Until(() => boss.Fsm.CurrentState!.StateID == StateID.Attack);
            // The clip is read from track 0 and, when nothing plays there, from track 3.
            Assert.Equal(clip, (boss.Animator.State.GetCurrent(0) ?? boss.Animator.State.GetCurrent(3))!.Clip!.Name);
            // Waits out the attack and steps on, or the next round could find the boss still in
            // this one and compare it with the following clip.
            game.Until(() => boss.Fsm.CurrentState!.CanExitState);
            game.Step(2);
        }

        // The loss is summed over the whole sequence and is not ten a clip throughout: the
        // pharaoh's five attacks cost 60, the boiler's eight cost 70.
        Assert.Equal(Arena.HeroHealth - damage, Hero.Health());
    }

    [Fact]
    public void ABossShedsAPieceWithEachLifeAndThenSplitsInTwoMortalHalves()
    {
        using var game = Arena.Open(chapter: 13);
        var (boss, dead) = (Dummy("magma-maw"), Deaths());

        boss.TakenDamage(100);
        Assert.Equal(
            (100, true, false),
            (boss.Health(), boss.Animator.Wears("armour"), boss.Animator.Wears("headgear"))
        );
        // Far more than a life holds, yet it takes only one: the surplus is dropped and health
        // stands at 100 again.
        boss.TakenDamage(5000);
        Assert.Equal((100, false), (boss.Health(), boss.Animator.Wears("armour")));
        Assert.Empty(dead);

        boss.TakenDamage(100);
        // Copied to a list first, because killing the halves takes them out of the characters
        // being filtered.
        var halves = BattleController.Characters.OfType<Boss>().ToList();
        Assert.Equal(2, halves.Count);
        halves.ForEach(half => half.TakenDamage(half.InitHp));
        Assert.Equal([boss, .. halves], dead);
        Assert.Empty(BattleController.Characters.OfType<Boss>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARebornEnemyGetsUpOnceEvenIfTheFightStopsMeanwhile(bool stopped)
    {
        using var game = Arena.Open();
        var (enemy, dead) = (Dummy("skeleton-red"), Deaths());

        enemy.TakenDamage(5000);
        game.Wait(0.5f);
        // Struck down again while it is getting up: this must neither count as a death nor stop
        // the rebirth.
        enemy.Die();
        if (stopped)
            GameSignal.Battle.OnStopBattle.Dispatch();
        game.Wait(2);
        Assert.Equal((150, 0), (enemy.Health(), dead.Count));

        enemy.TakenDamage(150);
        Assert.Equal([enemy], dead);
    }

    [Fact]
    public void AnExploderBlastsOnceWhetherItGoesOffOrIsKilledWithinReach()
    {
        using var game = Arena.Open();
        var first = Arena.Spawn("cinder-red", 1);
        var outOfReach = Dummy("cinder-red");
        game.Until(first.IsDie);
        Assert.Equal(890, Hero.Health());

        // This one dies at distance 5 and costs the hero nothing; the next dies at distance 1 and
        // costs ten, from 890 to 880.
        outOfReach.TakenDamage(1000);
        Arena.Spawn("cinder-red", 1).TakenDamage(1000);
        Assert.Equal(880, Hero.Health());
    }

    [Fact]
    public void AFrozenCinderStaysFrozenAndShattersAtTheLeastHit()
    {
        using var game = Arena.Open();
        var (enemy, dead) = (Dummy("cinder-green"), Deaths());
        enemy.OnFreeze(0.1f);
        game.Wait(2);

        // Two seconds after the freeze a single point of damage must still kill.
        enemy.TakenDamage(1);

        Assert.Equal([enemy], dead);
    }

    [Fact]
    public void ADeadSummonerCallsNobodyAndIsClearedAway()
    {
        using var game = Arena.Open(chapter: 10);
        var summoner = Dummy("wraith-red");
        var coolDown = summoner.Node.Get<SummonUnitSkill>()!.coolDown;
        // Ends just short of two cooldowns, with the summoner and two others alive, so that its
        // death comes before any further call.
        game.Wait(2 * coolDown - 0.1f);
        var living = BattleController.Characters.Count;
        Assert.Equal(3, living);

        summoner.Die();
        game.Wait(3);

        Assert.Equal((living - 1, false), (BattleController.Characters.Count, summoner.Node.ActiveSelf));
    }

    [Fact]
    public void TheDuelBossCountsHitsAndGrowsFromWhenItArrives()
    {
        using var game = Arena.Open();
        var boss = (BaseBossDuel)Arena.Spawn("dragon", 8);
        var damage = boss.Stats[CharacterStatType.Damage];
        var total = 0f;
        GameSignal.Battle.OnAttackBossDuel.AddListener(hit => total += hit.ToFloat());

        boss.TakenDamage(1000);
        boss.TakenDamage(1000);
        // The walk up takes time, yet the damage must still be at its base here, and the 2000
        // dealt must show in the signal's total but not in its health.
        game.Until(() => boss.Fsm.CurrentState!.StateID == StateID.Attack);
        Assert.Equal(
            (2000, Arena.EnemyHealth, Arena.EnemyDamage),
            (total, boss.Health(), damage.currentValue.ToFloat())
        );

        // Two intervals and a small margin: the growth compounds, so the factor is squared.
        game.Wait(2 * boss.timeIncreaseDmg + 0.2f);
        Assert.Equal(
            Arena.EnemyDamage * MathF.Pow(boss.percentDamagePerSecond, 2),
            damage.currentValue.ToFloat(),
            0.01f
        );
    }

    [Fact]
    public void ABarrierDrawsTheBlowsUntilItFallsOrTheWaveEnds()
    {
        using var game = Arena.Open();
        Arena.RaiseBarrier();
        Arena.Spawn("shroomling-green", 5);
        // The method is bound to this barrier once, so the wait keeps asking the same one even if
        // the list changes.
        game.Until(BattleController.TargetOfEnemy[1].IsDie);
        Assert.Equal(Arena.HeroHealth, Hero.Health());
        Assert.Equal([Arena.EnemyDamage], game.Blows(1));

        Arena.RaiseBarrier();
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        Assert.Equal([Hero], BattleController.TargetOfEnemy);
    }

    [Fact]
    public void TwoWatchersNeverShareABeam()
    {
        using var game = Arena.Open();
        Arena.Spawn("drone-yellow", 3);
        Arena.Spawn("drone-yellow", 3, above: 0.5f);

        // The wait is itself the check: two beams must be lit at the same moment, which a shared
        // one could not satisfy.
        game.Until(() => Stage.Current.FindAll<LaserBeam>().Count(beam => beam.Laser.Node.ActiveInHierarchy) == 2);
    }
}
