/*
 * Keys by which ItemMoveToDestinationSpawner finds a flying item's icon and destination.
 */
namespace Haversack.Game.UI;

public enum SpawnItemType
{
    Coin,
    Gold,
    Gem,
    SilverKey,
    GoldenKey,
    Hero,
    ExpBp,
}
