namespace Haversack.Game.Units;

/// <summary>Between where units are drawn and where the rules see them.</summary>
public static class Placement
{
    /// <summary>
    /// Where <paramref name="seen"/>, a point on <paramref name="unit"/>'s figure as it is drawn, would be if the figure
    /// stood at the unit's place. Only enemies are drawn off their places.
    /// </summary>
    public static Vector2 Undrawn(ITargetAble? unit, Vector2 seen) =>
        unit is BaseCharacter enemy ? enemy.Stance.Undrawn(seen) : seen;
}
