/*
 * Plays fights in which the hero gains perks midway, and reads the outcome from damage, health,
 * shield and deaths. The first test is one continuous fight whose perks and wounds carry over, so
 * its steps cannot be reordered.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

public class PerkTests
{
    [Fact]
    public void BlowsAreSoftenedThenReflectedThenAvenged_AsThePerksAreGained()
    {
        using var game = Arena.Open();
        var (enemy, dead) = (Arena.Spawn("shroomling-green", 1), Deaths());
        var (cards, drops) = (AllBuffCard.Ins.Buff, AirDropBuffStatsData.Ins);
        Assert.Equal(Arena.EnemyDamage, game.Blows(1)[0], 0.01f);

        drops.Buff[AirDropBuffType.Reduce].Claim(wave: 7);
        cards[BuffType.ShieldBoost].Unlock();
        var softened = Arena.EnemyDamage * (1 - drops.Buff[AirDropBuffType.Reduce].coefficientValue);
        Assert.Equal(softened, game.Blows(1)[0], 0.01f);
        // ShieldBoost is already unlocked here, but the hero holds no shield yet, so the blow
        // costs the enemy nothing.
        Assert.Equal(Arena.EnemyHealth, enemy.Health());

        GameSignal.Battle.OnHeroAddShield.Dispatch(100);
        game.Until(() => enemy.Health() < Arena.EnemyHealth);
        // The enemy loses the full blow, while the shield pays only the softened one.
        Assert.Equal(Arena.EnemyHealth - Arena.EnemyDamage, enemy.Health());
        Assert.Equal(100 - softened, Hero.shieldStat.currentValue.ToFloat(), 0.01f);

        // With each blow dodged, the enemy survives the first dodge and dies only once Revenge is
        // unlocked.
        Arena.SetStat(StatInfoType.DodgeRate, 1);
        game.Until("'Dodge'");
        Assert.Empty(dead);
        cards[BuffType.Revenge].Unlock();
        var health = enemy.Health();
        game.Until(() => enemy.Health() < health);
        Assert.Equal([enemy], dead);
    }

    [Fact]
    public void FirstAidDoesNotRaiseAFallenHero()
    {
        using var game = Arena.Open();
        Hero.TakenDamage(Arena.HeroHealth);

        AirDropBuffStatsData.Ins.Buff[AirDropBuffType.RegenFullHp].Claim(wave: 5);

        Assert.True(Hero.IsDie());
    }
}
