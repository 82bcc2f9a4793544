/*
 * Selects what an AddShieldOrHealth countdown or a tossed item grants.
 */
namespace Haversack.Game.Units;

public enum AddStatType
{
    None,
    Shield,
    Health,
    Coin,
    LifeSteal,
}
