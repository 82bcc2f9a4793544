/*
 * Holds one stat's display name and icon, keyed by its type.
 */
namespace Haversack.Game.Progression;

public sealed class StatName
{
    public required StatInfoType statInfoType;
    public required string urNameStat;

    public required Picture iconStat;
}
