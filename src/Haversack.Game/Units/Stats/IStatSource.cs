namespace Haversack.Game.Units;

/// <summary>A table that gives the hero lasting bonuses. The stat sheet finds every such table when it is built.</summary>
public interface IStatSource
{
    /// <summary>Adds what the player owns now. Later changes are the source's own to add and remove.</summary>
    void AddToTotalStatInfo();
}
