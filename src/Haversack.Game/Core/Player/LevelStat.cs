namespace Haversack.Game.Core;

/// <summary>How often one chapter was started, won and lost.</summary>
public sealed class LevelStat
{
    public int levelId;
    public int startCount;
    public int winCount;
    public int loseCount;
}
