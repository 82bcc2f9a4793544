/*
 * Tests what each equipment set does in battle. Every theory runs twice, with five pieces, where
 * the bonus must stay away, and with six, where it must act. Open writes a fresh profile wearing
 * the pieces before the arena starts, so the bonus comes from saved gear as it would in play.
 */
using static Haversack.Game.Tests.Fights;

namespace Haversack.Game.Tests;

/// <summary>Each bonus in a real battle, with five pieces of its set and with all six.</summary>
public sealed class SetBonusTests
{
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void CloverOffersTopLevelWeapons(int pieces, bool acts)
    {
        using var game = Open(EquipmentSetType.CloverSet, pieces);
        // At 1 the bonus no longer hangs on luck, so one draw settles both cases.
        EquipmentData.Ins.percentForCloverSet = 1;

        var offers = DataAllWeapon.Ins.GetRandomGameObjects(GameController.Ins.chestTypes[0], 3, false);

        Assert.Equal(acts, offers[0].level == 3);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 40)]
    public void VampireTurnsSpareLifeStealIntoShield(int pieces, float shield)
    {
        using var game = Open(EquipmentSetType.VampireSet, pieces);

        // The hero is at full health, so the whole heal of 40 is spare. With six pieces it absorbs
        // 40 of the 100 damage and health falls by 60.
        GameSignal.Battle.OnHeroAddHealth.Dispatch(40, false, true);
        Hero.TakenDamage(100);

        Assert.Equal(Arena.HeroHealth - 100 + shield, Hero.Health());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void DeathPoisonsToTheEnd(int pieces, bool dies)
    {
        using var game = Open(EquipmentSetType.DeathSet, pieces);
        var enemy = Dummy();

        enemy.OnPoison(50, 1);
        // The poison and the wait are the same in both cases; five pieces leave the dummy alive
        // after it.
        game.Wait(6);

        Assert.Equal(dies, enemy.Health() == 0);
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, 7f)]
    public void RobotRaisesBarriers(int pieces, float? health)
    {
        using var game = Open(EquipmentSetType.RobotSet, pieces);
        // A lazy query: each use looks through the targets as they are then, so barriers raised
        // later are found.
        var barriers = BattleController.TargetOfEnemy.OfType<BarrierSupport>();

        game.Do(GameSignal.Battle.OnContinueBattle.Dispatch);
        // The result is ignored because with five pieces no barrier comes, the wait runs out, and
        // the health below is null.
        game.TryUntil(barriers.Any, 15);

        Assert.Equal(health, barriers.FirstOrDefault()?.Health());
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void FarmerDoublesTheCoins(int pieces, int factor)
    {
        using var game = Open(EquipmentSetType.FarmerSet, pieces);
        var enemy = Dummy();
        // Both numbers are taken before the kill; the wait after it gives the coins time to be
        // credited.
        var (before, drop) = (PlayerModel.PlayerCoin.Value, enemy.Stats[CharacterStatType.DropCoin].currentValue);

        enemy.TakenDamage(Arena.EnemyHealth);
        game.Wait(2);

        Assert.Equal(before + drop * factor, PlayerModel.PlayerCoin.Value);
    }

    private static Playtest Open(EquipmentSetType set, int pieces) =>
        Arena.Open(prepare: Profiles.Fresh.Wearing(set, RarityType.Common, pieces).Write);
}
