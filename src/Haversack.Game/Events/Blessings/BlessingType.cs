namespace Haversack.Game.Events;

/// <summary>Tells blessings apart. It has no names, because saves are keyed by the bare number.</summary>
public enum BlessingType;
