namespace Haversack.Game.Battle;

/// <summary>How a weapon picks whom it acts on; <see cref="MySelf"/> is the hero.</summary>
public enum TargetType
{
    Closest,
    HighestHp,
    MySelf,
    Random,
    LowestHp,
    ThreeClosest,
}
