/*
 * Pairs a hero stat with a changeable value; Copy lets TotalStatInfo apply modifiers without
 * altering the table's entry.
 */
namespace Haversack.Game.Units;

public sealed class StatWithValue
{
    public required StatInfoType statInfoType;
    public required float value;

    public StatWithValue Copy() => new() { statInfoType = statInfoType, value = value };
}
