namespace Haversack.Game.Units;

/// <summary>An enemy's grade within its kind. Bosses have none.</summary>
public enum EnemyColorForElite
{
    Green,
    Yellow,
    Red,
    None,
}
