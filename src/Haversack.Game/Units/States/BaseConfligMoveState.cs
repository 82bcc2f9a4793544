namespace Haversack.Game.Units;

/// <summary>A walk at a pace of its own.</summary>
public sealed class BaseConfligMoveState : BaseMoveState
{
    public required float valueSpeed;

    protected override float SpeedFactor => valueSpeed;
}
