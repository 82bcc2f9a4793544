/*
 * Difficulty grades whose declared order also serves as index into SOBackground.colorsForDiff.
 */
namespace Haversack.Game.Battle;

public enum DiffType
{
    Easy,
    Normal,
    Hard,
}
