namespace Haversack.Game.Events;

/// <summary>The whole ranking, on a page over the duel's screen.</summary>
public sealed class RankingBossDuel : Component, IRecyclingSource
{
    private const int RowsInView = 4;

    private static readonly Template<ItemRankBossDuel> RowTemplate = new("row", () => ItemRankBossDuel.Row());

    public required RecyclingList scrollerView;
    public required Label endTime;
    public required Podium topRanks;
    public required ItemRankBossDuel player;
    public required Button closeBtn;
    public required Button detailRewardBtn;

    private List<FakeUserInfo> _dataUser = [];
    private Routine? _countdown;

    private static string TimeLeft => StringUtils.ConvertSecondsToTimeFormat(SOBossDuel.Ins.TimeToResetEnvent);

    public static RankingBossDuel Build() =>
        Kit.Layer(
                new Panel { Color = Theme.Light, BottomColor = Theme.Dark }
                    .OnNode()
                    .Covering()
                    .Blocking(),
                Kit.Column(
                        20,
                        Kit.Ribbon(Kit.Title("Ranking")),
                        Kit.Pill(Kit.Text().As(out var endTime)),
                        Podium.Build().Margin(top: 20).As(out var podium),
                        Kit.Well(
                                new RecyclingList { Gap = ItemRankBossDuel.RowGap }
                                    .OnNode()
                                    .StretchedX()
                                    .Tall(ItemRankBossDuel.ListHeight(RowsInView))
                                    .As(out var list)
                            )
                            .Padded(14)
                            .StretchedX(),
                        ItemRankBossDuel.Row(isPlayer: true).StretchedX().As(out var player),
                        Kit.Spacer(),
                        Kit.Row(
                            Kit.BackButton("close").As(out var close),
                            Kit.Spacer(),
                            Kit.ButtonWithIcon("rewards", "icons/gift", "Rewards", Hue.Blue).As(out var rewards)
                        )
                    )
                    .Stretched()
                    .Padded(40, CurrencyViewController.Height, 40, 36)
            )
            .Named("ranking")
            .Covering()
            .Inactive()
            .Add(
                new RankingBossDuel
                {
                    scrollerView = list,
                    endTime = endTime,
                    topRanks = podium,
                    player = player,
                    closeBtn = close,
                    detailRewardBtn = rewards,
                }
            );

    public void Init()
    {
        var ranking = SODataUser.Ins.PlayerDataRanking;
        _dataUser = [.. ranking.fakeUserInfos.Skip(Podium.Size)];
        topRanks.Init(ranking.fakeUserInfos);
        player.Init(ranking.player);
        this.Show();
        this.WaitNewFrame(() => scrollerView.ReloadData());
        endTime.Text = $"End in:{TimeLeft}";
        _countdown?.Stop();
        _countdown = StartRoutine(IECountDown());
    }

    public int GetNumberOfCells() => _dataUser.Count;

    public float GetCellViewSize(int index) => ItemRankBossDuel.RowHeight;

    public IHasNode GetCellView(int index)
    {
        var row = scrollerView.TakeCell(RowTemplate).Named($"Cell {index}");
        row.Init(_dataUser[index]);
        return row;
    }

    protected override void Awake()
    {
        scrollerView.Source = this;
        closeBtn.Clicked += this.Hide;
        detailRewardBtn.Clicked += OnDetailRewardBtn;
    }

    private static void OnDetailRewardBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        RankingRewardPopup.OpenViewAsync(popup => popup.Init());
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            endTime.Text = $"End in: {TimeLeft}";
        }
    }
}
