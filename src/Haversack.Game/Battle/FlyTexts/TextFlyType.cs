namespace Haversack.Game.Battle;

public enum TextFlyType
{
    NormalDmg,
    CritDmg,
    Dodge,
    ShieldBoostDmg,

    /// <summary>A tick of poison (the name means poison, not a place).</summary>
    PositionDmg,
}
