/*
 * Each row pairs a rank span with its rewards. RankingRewardPopup recycles such rows for its list
 * and keeps one built with isPlayer for the player's own span; Init refills either kind.
 */
namespace Haversack.Game.Events;

/// <summary>A span of ranks and what it earns.</summary>
public sealed class GroupRewardRank : Component
{
    public bool isPlayer;
    public required Face bg;
    public required Label rankCollectText;
    public required RewardStrip lstReward;

    public static GroupRewardRank Build(bool isPlayer = false) =>
        Kit.Card(
                Hue.Green,
                Kit.Row(
                    Kit.Text("", 60).Wide(220).As(out var ranks),
                    Kit.Spacer(),
                    RewardStrip.Build(116, 14).As(out var rewards)
                )
            )
            .Padded(20, 12, 26, 22)
            .Tall(ItemRankBossDuel.RowHeight)
            .StretchedX()
            .As(out var card)
            .Node.Add(
                new GroupRewardRank
                {
                    isPlayer = isPlayer,
                    bg = card,
                    rankCollectText = ranks,
                    lstReward = rewards,
                }
            );

    public void Init(RewardBossDuelByRanking? row)
    {
        this.Show(row is not null);
        if (row is null)
            return;
        // GetReByRank takes a rank counted from 0 while maxRank counts from 1, so a row ending at
        // rank 3 looks up 2. The player's row skips this and keeps the green it was built with.
        if (!isPlayer)
            bg.Hue = SODataUser.GetReByRank(row.maxRank - 1).bgRank;
        // With useMinMax, 4 and 10 read "4-10"; without it the row shows just "10".
        rankCollectText.Text = row.useMinMax ? $"{row.minRank}-{row.maxRank}" : $"{row.maxRank}";
        lstReward.Init(row.lstReward);
    }
}
