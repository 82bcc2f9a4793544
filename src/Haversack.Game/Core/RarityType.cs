/*
 * Ranks rarities from Common at 0; a default value is Common, since None is 5.
 */
namespace Haversack.Game.Core;

public enum RarityType
{
    Common,
    UnCommon,
    Rare,
    Epic,
    Legend,
    None,
}
