/*
 * Sorts enemies into the kinds that decide boss damage bonuses, resistance to freezes and slows,
 * and default skins.
 */
namespace Haversack.Game.Units;

public enum EnemyType
{
    Normal,
    Elite,
    Boss,
}
