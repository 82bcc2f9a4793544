namespace Haversack.Game.Events;

/// <summary>What each rank earns at the event's end, and the player's own row.</summary>
public sealed class RankingRewardPopup : UIPopup<RankingRewardPopup>, IRecyclingSource
{
    private static readonly Template<GroupRewardRank> RowTemplate = new("row", () => GroupRewardRank.Build());

    public required RecyclingList scrollerView;
    public required GroupRewardRank player;
    public required Button closeBtn;

    private const int RowsInView = 6;

    private static List<RewardBossDuelByRanking> Rows => SOBossDuel.Ins.lstRewardBossDuelByRanking;

    private static RankingRewardPopup Build()
    {
        var frame = Kit.Frame(
            "Rank Rewards",
            Kit.Well(
                    new RecyclingList { Gap = ItemRankBossDuel.RowGap }
                        .OnNode()
                        .StretchedX()
                        .Tall(ItemRankBossDuel.ListHeight(RowsInView))
                        .As(out var list)
                )
                .Padded(14)
                .StretchedX(),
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
        this.WaitNewFrame(() => scrollerView.ReloadData());
        player.Init(SOBossDuel.Ins.GetRewardBossDuelByRanking(SODataUser.Ins.PlayerDataRanking.player.ranking));
    }

    public int GetNumberOfCells() => Rows.Count;

    public float GetCellViewSize(int index) => ItemRankBossDuel.RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = scrollerView.TakeCell(RowTemplate).Named($"Cell {index}");
        row.Init(Rows[index]);
        return row;
    }

    protected override void Awake()
    {
        closeBtn.Clicked += ActionClose;
        scrollerView.Source = this;
    }

    private void ActionClose()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
