namespace Haversack.Game.Progression;

public sealed class StatName
{
    public required StatInfoType statInfoType;
    public required string urNameStat;

    [Picture]
    public required string iconStat;
}
