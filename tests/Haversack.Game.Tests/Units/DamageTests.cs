/*
 * Covers the rules of damage: shields, bonuses, dodging, poison, slowing, death, blasts and the
 * effects a weapon carries. Most tests open an arena, place enemies through Dummy or Spawn, set
 * the hero's stats and then compare health with worked numbers. An ordinary dummy starts at 300
 * health and the yeti at 100, while the hero has 900. Some tests strike directly with TakenDamage;
 * others fire a real shot and wait for it to land.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

public class DamageTests
{
    /// <summary>
    /// A hit of 21 uses up the shield of 20 and takes 1 health. A bypassing hit leaves the shield
    /// alone, and a negative one neither heals nor adds shield.
    /// </summary>
    [Theory]
    [InlineData(20, false, 0, 300)]
    [InlineData(21, false, 0, 299)]
    [InlineData(5, true, 20, 295)]
    [InlineData(-50, false, 20, 300)]
    public void AShieldTakesAHitFirst(float damage, bool bypass, float shieldLeft, float healthLeft)
    {
        using var game = Arena.Open();
        var enemy = Dummy();
        var shield = enemy.Stats[CharacterStatType.Shield];
        shield.Init(20);

        enemy.TakenDamage(damage, bypass);

        Assert.Equal((shieldLeft, healthLeft), (shield.currentValue.ToFloat(), enemy.Health()));
    }

    [Fact]
    public void TheBarShowsTheShieldLeftAsABigNumberAfterItsIcon()
    {
        using var game = Arena.Open();
        var enemy = Dummy();
        enemy.Stats[CharacterStatType.Shield].Init(2500);

        enemy.TakenDamage(100);

        var shield = enemy.Node.GetInChildren<HealthBar>().Single().txtCurrentShield;
        // 2500 less 100 is 2400, shortened to 2.4K.
        Assert.Equal("<size=3.5><sprite index=0></size>2.4K", shield.Text);
        var digits = new Label("2.4K", shield.FontSize).Measure(float.PositiveInfinity);
        Assert.True(shield.Measure(float.PositiveInfinity).Y > digits.Y, "The icon stands taller than the digits.");
    }

    [Fact]
    public void TheBossBonusAndACriticalHitMultiply()
    {
        using var game = Arena.Open();
        var (boss, normal) = (Dummy("yeti"), Dummy());
        Arena.SetStat(StatInfoType.DMGToBoss, 0.5f);
        Arena.SetStat(StatInfoType.CritRate, 1);
        Arena.SetStat(StatInfoType.CritDmg, 1);
        List<float> reported = [];
        GameSignal.Battle.OnTakeDmgHealBarBoss.AddListener(damage => reported.Add(damage.ToFloat()));

        boss.TakenDamage(10);
        normal.TakenDamage(10);

        // The boss takes 10 × 1.5 for the bonus × 2 for the critical hit = 30. The normal enemy
        // gets only the critical hit and loses 20.
        Assert.Equal((70, 280), (boss.Health(), normal.Health()));
        // The boss bar hears of the final damage, after both factors, and not of the normal
        // enemy's.
        Assert.Equal([30], reported);
    }

    [Fact]
    public void ADodgedBlowCostsNothingAndSaysSo()
    {
        using var game = Arena.Open();
        Arena.SetStat(StatInfoType.DodgeRate, 1);
        Arena.Spawn("shroomling-green", 1);

        // Waiting for the word ensures that a blow was really struck before the health is checked.
        game.Until("'Dodge'");

        Assert.Equal(Arena.HeroHealth, Hero.Health());
    }

    [Theory]
    [InlineData(1.3f, 0, 2)]
    [InlineData(1.31f, 0, 3)]
    [InlineData(0, 0, 0)]
    [InlineData(1.3f, 0.5f, 2)]
    public void APoisonTicksForItsDurationAndReplacesTheLast(float seconds, float bonus, int ticks)
    {
        using var game = Arena.Open();
        var enemy = Dummy();
        Arena.SetStat(StatInfoType.PoisonDmg, bonus);
        enemy.OnPoison(50, 10);
        // Replaces the strong poison at once, before it ticks, so even a duration of zero ends it.
        // Up to 1.3 seconds gives two ticks and anything longer a third; with a bonus of 0.5, two
        // ticks cost 10 × 1.5 × 2 = 30.
        enemy.OnPoison(10, seconds);

        game.Wait(4);

        Assert.Equal(Arena.EnemyHealth - 10 * (1 + bonus) * ticks, enemy.Health());
    }

    [Theory]
    [InlineData("shroomling-green", 0, 0.5f)]
    [InlineData("penguin-green", 1, 0.5f)]
    [InlineData("yeti", 1, 1)]
    public void FreezeAndSlowHoldBackOnlyThoseWhoAreNotProofAgainstThem(string name, float frozenPace, float slowedPace)
    {
        using var game = Arena.Open();
        var enemy = Arena.Spawn(name, 30);
        game.Wait(0.2f);
        // The undisturbed pace is the measure for the others, so the result does not depend on an
        // enemy's own speed.
        var free = Walked();

        enemy.OnFreeze(1);
        // Walked itself takes one second, just as long as the freeze, so each effect has run out
        // when the next measurement begins. The last one proves that the pace returns in full.
        Assert.Equal(frozenPace, Walked() / free, 0.06f);
        enemy.OnSlow(1);
        Assert.Equal(slowedPace, Walked() / free, 0.06f);
        Assert.Equal(1, Walked() / free, 0.06f);

        float Walked()
        {
            var from = enemy.Node.X;
            game.Wait(1);
            return from - enemy.Node.X;
        }
    }

    [Theory]
    [InlineData("shroomling-green", 1)]
    [InlineData("cinder-green", 1)]
    [InlineData("cinder-red", 1)]
    [InlineData("king-toadstool", 3)]
    public void AFinalDeathHappensOnceAndLeavesNoHealth(string name, int lives)
    {
        using var game = Arena.Open();
        var (enemy, dead) = (Dummy(name), Deaths());

        // One call more than there are lives: the extra one and the hit after it must raise no
        // second death.
        for (var i = 0; i <= lives; i++)
            enemy.Die();
        enemy.TakenDamage(1000);
        game.Wait(1.5f);

        Assert.Equal([enemy], dead);
        Assert.Equal(0, enemy.Health());
        Assert.False(enemy.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(0.6f, 260)]
    public void ABlastHurtsAllThatItCanSeeButPoisonsOnlyItsTarget(float blastSize, float farHealth)
    {
        using var game = Arena.Open();
        Arena.SetStat(StatInfoType.BlastSize, blastSize);
        var (target, near, hidden, far) = (
            Dummy(),
            Dummy(distance: 6),
            Dummy("scorpion-green", 5.5f),
            Dummy(distance: 8)
        );
        EffectTypeInfo[] tags =
        [
            new() { effectType = EffectType.Blast, valueSingle = 2 },
            new() { effectType = EffectType.Poison, valueSingle = 0.5f },
        ];

        game.Land(Arena.Fire(TypeWeapon.Bomb, target, 40, tags));
        game.Wait(1);

        // The blast costs target and neighbour 40 each, and poison takes 40 more from the target
        // alone. The hidden scorpion loses nothing, and the dummy at distance 8 is reached only
        // with the larger blast.
        Assert.Equal([220, 260, 300, farHealth], new[] { target, near, hidden, far }.Select(Fights.Health));
    }

    [Theory]
    [InlineData(EffectType.Heal, 0.05f, 545)]
    [InlineData(EffectType.LifeSteal, 0.2f, 515)]
    [InlineData(EffectType.Cursed, 0.1f, 450)]
    public void TagsChangeTheHerosHealth(EffectType tag, float value, float health)
    {
        using var game = Arena.Open();
        Arena.SetStat(StatInfoType.LifeStealBonus, 0.5f);
        // Leaves the hero 500 of 900. Healing adds 5% of the full 900, which is 45; life steal
        // adds 50 × 0.2 × 1.5 = 15; the curse takes a tenth of the 500 left.
        Hero.TakenDamage(400);

        game.Land(
            Arena.Fire(
                TypeWeapon.Suriken,
                Dummy(),
                50,
                new EffectTypeInfo
                {
                    effectType = tag,
                    valueSingle = value,
                    valueOfLevel = [value],
                }
            )
        );

        Assert.Equal(health, Hero.Health(), 0.01f);
    }

    [Fact]
    public void EveryWeaponsShotReachesAWalkingEnemyNearOrFar()
    {
        using var game = Arena.Open();
        foreach (
            var weapon in Enum.GetValues<TypeWeapon>()
                .Select(type => DataAllWeapon.Ins[type])
                .Where(weapon => weapon.targetType != TargetType.MySelf)
        )
        {
            foreach (var distance in (float[])[0.58f, 1.3f, weapon.attackRange])
            {
                var enemy = Arena.Spawn("penguin-red", distance, above: -0.6f);
                // The enemy walks on but cannot wear the hero down over the many rounds.
                enemy.Stats[CharacterStatType.Damage].Init(0);
                game.Land(Arena.Fire(weapon.typeWeapon, enemy, 1));
                Assert.True(enemy.Health() < Arena.EnemyHealth, $"{weapon.typeWeapon} missed at {distance}.");
                // Cleared away so that it cannot catch the next shot.
                enemy.Die();
            }
        }
    }

    [Fact]
    public void AShotIsHarmlessOnceItsShooterIsDead()
    {
        using var game = Arena.Open();
        var shooter = Arena.Spawn("cactus-yellow", 3.5f);
        // The shot must be in the air before its shooter dies.
        game.Until(() => Stage.Current.FindAll<CharacterProjectile>().Any());

        shooter.Die();
        game.Wait(2);

        Assert.Equal(Arena.HeroHealth, Hero.Health());
    }

    [Fact]
    public void TheHerosShieldLastsOneWaveAndAHealthBuffAddsToWhatIsLeft()
    {
        using var game = Arena.Open();
        GameSignal.Battle.OnHeroAddShield.Dispatch(50);
        Hero.TakenDamage(150);
        GameSignal.Battle.OnHeroAddShield.Dispatch(50);
        Arena.SetStat(StatInfoType.Hp, 1.1f);
        GameSignal.Battle.OnBuffMaxHp.Dispatch();
        // The shield takes 50 of the 150, leaving 800 health. The buff raises the maximum from 900
        // to 990 and adds the same 90 to what is left, giving 890 and not a full refill.
        Assert.Equal(
            (890, 990, true),
            (MathF.Round(Hero.Health()), MathF.Round(Hero.InitHp.ToFloat()), Hero.IsHaveShield)
        );

        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        game.Step(2);

        Assert.False(Hero.IsHaveShield);
    }
}
