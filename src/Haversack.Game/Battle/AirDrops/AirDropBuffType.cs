/*
 * Keys the offers; AirDropBuffStatsData.Validate demands exactly one for each value.
 */
namespace Haversack.Game.Battle;

public enum AirDropBuffType
{
    Shield,
    Hp,
    Atk,
    Cooldown,
    Dodge,
    Luck,
    Coin,
    GoldDropRate,
    CritRate,
    CritDmg,
    RegenFullHp,
    Reduce,
    FreeSlot,
    AttackRange,
}
