namespace Haversack.Game.Units;

/// <summary>States are offered to the machine in this order.</summary>
public enum StateID
{
    Die,
    Attack,
    Move,
    Idle,
    Special,
}
