/*
 * Tests two special bosses: one that splits when it dies and one that only counts damage for the
 * duel. Both fights take place in the arena with standing dummies, and the results are read from
 * battle signals as well as from the bosses themselves.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

public sealed class BossTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ASplitBossLeavesTwoSmallerHalves_OfHalfItsStrength_WithoutASecondWarning(bool isAnomaly, float factor)
    {
        using var game = Arena.Open(chapter: 13);
        // Set before the boss is placed; anomaly mode triples the strength expected of the halves.
        GameController.Ins.isAnomalyMode = isAnomaly;
        var boss = Dummy("magma-maw");
        var (warnings, bars) = (0, new List<float>());
        GameSignal.Battle.OnWaringBossTransform.AddListener(() => warnings++);
        GameSignal.Battle.OnInitHealBarBoss.AddListener(health => bars.Add(health.ToFloat()));

        // Each blow takes exactly the health left, so the loop runs through however many lives the
        // boss has.
        while (!boss.HasDied)
            boss.TakenDamage(boss.CurrentHp);

        // The expected strength comes from the campaign's figures for a boss of chapter 13 in the
        // current wave, not from the dummy, whose health the arena sets.
        var battle = BattleController.Ins;
        var whole = CampaignData
            .Ins.GetEnemyStat(
                battle.UnitOf(EnemyType.Boss).statInfo,
                13,
                battle.Wave,
                EnemyType.Boss,
                EnemyColorForElite.None
            )
            .stats;
        var halves = BattleController.Characters.OfType<Boss>().ToList();
        Assert.Equal(2, halves.Count);
        Assert.All(
            halves,
            half =>
            {
                Assert.Equal(factor * Half(whole[(int)CharacterStatType.Health]), half.InitHp.ToFloat(), 0.01f);
                Assert.Equal(
                    factor * Half(whole[(int)CharacterStatType.Damage]),
                    half.Stats[CharacterStatType.Damage].initValue.ToFloat(),
                    0.01f
                );
                Assert.Equal(0.7f * boss.AttackRange, half.AttackRange, 1e-4f);
                Assert.Equal(new Vector2(0.7f), half.Fsm.Node.Scale);
            }
        );
        Assert.Equal(0, warnings);
        // Each half announces its own health bar, in the same order as the halves stand in the
        // list.
        Assert.Equal(halves.Select(half => half.InitHp.ToFloat()), bars.TakeLast(2));
    }

    [Fact]
    public void TheDuelBossCountsEveryHitAsItComes_WithoutCriticalHitsOrTheBossBonus()
    {
        using var game = Arena.Open();
        Arena.SetStat(StatInfoType.CritRate, 1);
        Arena.SetStat(StatInfoType.CritDmg, 1);
        Arena.SetStat(StatInfoType.DMGToBoss, 0.5f);
        var (duel, boss) = (Dummy("dragon"), Dummy("yeti"));
        List<float> counted = [];
        GameSignal.Battle.OnAttackBossDuel.AddListener(hit => counted.Add(hit.ToFloat()));

        duel.TakenDamage(10);
        boss.TakenDamage(10);

        // The duel boss reports the bare 10 and keeps its health. The ordinary one loses 10 × 1.5
        // × 2 = 30 and reports nothing to the duel.
        Assert.Equal([10], counted);
        Assert.Equal((Arena.EnemyHealth, boss.InitHp.ToFloat() - 30), (duel.Health(), boss.Health()));
    }

    /// <summary>
    /// Uses the starting value, so damage taken does not change the result.
    /// </summary>
    private static float Half(BaseStat stat) => stat.initValue.ToFloat() / 2;
}
