namespace Haversack.Game.Progression;

/// <summary>How a hero is obtained.</summary>
public enum HeroType
{
    Free,
    Gold,
    Shop,
    Process,
}
