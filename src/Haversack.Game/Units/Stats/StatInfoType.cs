namespace Haversack.Game.Units;

/// <summary>The hero's stats. All are fractions (0.1 is 10 %) except the counts FreeRoll and BackpackSize.</summary>
public enum StatInfoType
{
    Dmg,
    Hp,
    ASPD,
    Shield,
    CritDmg,
    CritRate,
    DodgeRate,
    Luck,
    FreeRoll,
    GoldGained,
    BackpackSize,
    ExtraItemRate,
    Range,
    CoinOnKillChance,
    BlastSize,
    HeavyPushback,
    PoisonDmg,
    LifeStealBonus,
    SlowEffect,
    CCToBoss,
    DMGToBoss,
    None,
}

public static class StatInfoTypeExtension
{
    extension(StatInfoType type)
    {
        public bool IsCount => type is StatInfoType.FreeRoll or StatInfoType.BackpackSize;
    }
}
