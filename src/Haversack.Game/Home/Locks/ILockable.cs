namespace Haversack.Game.Home;

/// <summary>A button that stays shut until the player has come far enough, and knows by its own rule when it opens.</summary>
public interface ILockable
{
    bool IsUnlocked { get; }
}
