namespace Haversack.Game.Events;

/// <summary>One level's three cells.</summary>
public sealed record GroupRewardBattlePass(
    int level,
    SOBattlePassItem free,
    SOBattlePassItem standard,
    SOBattlePassItem premium
)
{
    public SOBattlePassItem CurrentReward(BattlePassRank rank) =>
        rank switch
        {
            BattlePassRank.Premium => premium,
            BattlePassRank.Standard => standard,
            _ => free,
        };
}

/// <summary>One line of what claiming a whole track has paid: an amount of something, or one piece of equipment.</summary>
public sealed record RewardTotal(
    RewardBattlePassType typeReward,
    Picture? model,
    int amount,
    GachaItemViewInfo? equipment = null
);
