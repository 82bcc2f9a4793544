/*
 * Builds a fixed set of MostRewards cells once, and Init reuses them for each list of rewards.
 */
namespace Haversack.Game.Events;

/// <summary>A row of the duel's rewards.</summary>
public sealed class RewardStrip(List<ItemCell> rewardItem) : Component
{
    public static RewardStrip Build(float cellSize, float gap)
    {
        List<ItemCell> cells =
        [
            .. Enumerable.Range(0, SOBossDuel.MostRewards).Select(_ => Kit.Cell(cellSize, Hue.Night)),
        ];
        return Kit.Row(gap, [.. cells]).Node.Add(new RewardStrip(cells));
    }

    public void Init(List<RewardBossDuelInfo> rewards)
    {
        // Hides leftovers from a longer list shown before. Zip then stops at the shorter side, so
        // two rewards light two cells and the others stay hidden.
        rewardItem.ForEach(cell => cell.Hide());
        foreach (var (cell, reward) in rewardItem.Zip(rewards))
            cell.Show(reward.modelIconReward, $"{reward.rewardCount}").Node.SetActive(true);
    }
}
