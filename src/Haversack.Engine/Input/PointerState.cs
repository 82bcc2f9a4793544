namespace Haversack.Engine.Input;

/// <summary>The pointer as the host sees it in one frame.</summary>
/// <param name="Position">Design pixels from the top left corner of the picture.</param>
/// <param name="IsDown">Whether the button is held.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the player is positive.</param>
public readonly record struct PointerState(Vector2 Position, bool IsDown = false, float Wheel = 0);
