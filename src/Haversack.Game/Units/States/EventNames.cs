namespace Haversack.Game.Units;

/// <summary>The events in attack clips.</summary>
public static class EventNames
{
    public const string ATTACK_EVENT = "Attack";
    public const string ATTACK_END_EVENT = "Attack_end";
}
