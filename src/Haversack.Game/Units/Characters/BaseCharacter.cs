namespace Haversack.Game.Units;

/// <summary>An enemy on the field.</summary>
public class BaseCharacter : Component;
