namespace Haversack.Game.Battle;

public enum TextFlyType
{
    NormalDmg,
    CritDmg,
    Dodge,
    ShieldBoostDmg,

    /// <summary>Poison.</summary>
    PositionDmg,
}
