namespace Haversack.Game.Battle;

/// <summary>The tags that say what a weapon does besides its damage.</summary>
public enum EffectType
{
    None,
    Blast,
    Heal,
    Shield,
    Coin,
    LifeSteal,
    Cursed,
    Poison,
    Slow,
    Freeze,
    Heavy,
}
