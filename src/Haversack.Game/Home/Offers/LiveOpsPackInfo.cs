namespace Haversack.Game.Home;

public enum LiveOpsType
{
    X2Hp,
    X2Shield,
    X2Revive,
    SpecialAttack,
}

public sealed class LiveOpsPackInfo
{
    public required LiveOpsType liveOpsType;

    /// <summary>The stat whose icon flies after the grant, or none.</summary>
    public required StatInfoType statInfoType;
    public required int rewardCountGem;
    public required int rewardCountGold;
    public required string title;
    public required string description;
    public required Picture icon;
}
