/*
 * Names three kinds of chest, numbered from 0 as listed.
 */
namespace Haversack.Game.Core;

public enum ChestType
{
    SilverChest,
    GoldenChest,
    ChampionChest,
}
