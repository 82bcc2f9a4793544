/*
 * Names the hit effects that ProjectileData.hitFx can ask for.
 */
namespace Haversack.Game.Units;

public enum HitFxType
{
    Spark,
    Slash,
    Thud,
    Splash,
    Poison,
    Frost,
    Flame,
    Zap,
    Blast,
    Coins,
}
