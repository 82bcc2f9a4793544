namespace Haversack.Game.Battle;

public enum BuffType
{
    DMG,
    MaxHp,
    ASPD,
    CritDMG,
    CritRate,
    DodgeRate,
    Luck,
    Shield,
    EnlargeBag,
    ShieldBoost,
    BlastBoost,
    PoisonBoost,
    Revenge,
    HeavyBoost,
}

public enum EffectBuffType
{
    /// <summary>Opens a cell of the bag.</summary>
    Bag,

    /// <summary>Raises a stat, level by level.</summary>
    LevelBuff,

    /// <summary>Is bought once.</summary>
    SpecialBuff,
}
