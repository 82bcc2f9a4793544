/*
 * Lists the rank spans with their rewards and, below them, the span the player stands in now. Init
 * reads both from SOBossDuel's table, so the player's row repeats one of the list's rows. Opening
 * the popup pays nothing.
 */
namespace Haversack.Game.Events;

/// <summary>What each rank earns at the event's end, and the player's own row.</summary>
public sealed class RankingRewardPopup : UIPopup<RankingRewardPopup>
{
    private static readonly Template<GroupRewardRank> RowTemplate = new("row", () => GroupRewardRank.Build());

    public required RecyclingList scrollerView;
    public required GroupRewardRank player;
    public required Button closeBtn;

    private const int RowsInView = 6;

    private RankRows<GroupRewardRank, RewardBossDuelByRanking>? _rows;

    /// <summary>
    /// Created on first use, once Build has set scrollerView, and then kept as the list's source.
    /// </summary>
    private RankRows<GroupRewardRank, RewardBossDuelByRanking> Rows =>
        _rows ??= new(scrollerView, RowTemplate, static (row, entry) => row.Init(entry));

    private static RankingRewardPopup Build()
    {
        var frame = Kit.Frame(
            "Rank Rewards",
            RankRows.Well(RowsInView, out var list),
            Kit.Column(8, Kit.Heading("Your Rank"), GroupRewardRank.Build(isPlayer: true).As(out var player))
                .StretchedX()
        );
        return Kit.Popup(
            frame,
            new RankingRewardPopup
            {
                scrollerView = list,
                player = player,
                closeBtn = frame.CloseButton,
            },
            Dismiss.Custom
        );
    }

    public void Init()
    {
        Rows.Show(SOBossDuel.Ins.lstRewardBossDuelByRanking);
        // The lookup takes a rank counted from 0 and returns the first row whose maxRank is above
        // it. With rows ending at 3 and 10, a stored 2 gets the first and a stored 3 the second.
        // If no row matches, the null hides the player's row.
        player.Init(SOBossDuel.Ins.GetRewardBossDuelByRanking(SODataUser.Ins.PlayerDataRanking.player.ranking));
    }

    protected override void Awake()
    {
        closeBtn.Clicked += ActionClose;
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
