/*
 * Keeps the seconds and the claimed step indexes in a saved record, which LoadOrCreate empties and
 * saves again in the day's first session.
 */
namespace Haversack.Game.Events;

/// <summary>Today's time in the game, and the steps claimed for it.</summary>
public sealed class PlayerOnlineReward : PlayerRecord
{
    public const string PLAYER_ONLINE_REWARD = "p_o_r";

    public int currentOnlineSecond;
    public List<int> claimedRewards = [];

    public static PlayerOnlineReward LoadOrCreate()
    {
        var record = Load<PlayerOnlineReward>(PLAYER_ONLINE_REWARD);
        if (TimeUtils.GameTime.isFirstSessionInDay)
        {
            (record.currentOnlineSecond, record.claimedRewards) = (0, []);
            record.Save();
        }
        return record;
    }

    public void ClaimReward(int index)
    {
        claimedRewards.Add(index);
        Save();
    }

    protected override void Repair()
    {
        currentOnlineSecond = Math.Max(0, currentOnlineSecond);
        // Intersect drops indexes without a step and also duplicates, which would distort the
        // count in IsAllClaimed: with 3 steps, [1, 1, 9] becomes [1].
        claimedRewards = [.. claimedRewards.Intersect(Enumerable.Range(0, OnlineRewardData.Ins.onlineSteps.Count))];
    }
}
