/*
 * Shows the ranking in three places at once: the podium takes the first three entries, the
 * scrolling list the rest, and a fixed row below repeats the player's own entry. Build leaves the
 * page inactive; Init fills it from the saved ranking, shows it and starts the countdown to the
 * event's end. The close button merely hides the page, so the same one can be filled and shown
 * again by another Init.
 */
namespace Haversack.Game.Events;

/// <summary>The whole ranking, on a page over the duel's screen.</summary>
public sealed class RankingBossDuel : Component
{
    private const int RowsInView = 4;

    private static readonly Template<ItemRankBossDuel> RowTemplate = new("row", () => ItemRankBossDuel.Row());

    public required RecyclingList scrollerView;
    public required Label endTime;
    public required Podium topRanks;
    public required ItemRankBossDuel player;
    public required Button closeBtn;
    public required Button detailRewardBtn;

    private RankRows<ItemRankBossDuel, FakeUserInfo>? _rows;

    /// <summary>
    /// Made on first use because scrollerView is set by the initializer in Build, after the field
    /// initializers have run. Creating it also makes it the list's source, so it is kept for later
    /// calls of Init.
    /// </summary>
    private RankRows<ItemRankBossDuel, FakeUserInfo> Rows =>
        _rows ??= new(scrollerView, RowTemplate, static (row, entry) => row.Init(entry));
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
                        RankRows.Well(RowsInView, out var list),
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
        topRanks.Init(ranking.fakeUserInfos);
        // The same object as the player's entry in the sorted list, so both show one rank and
        // damage. This row stays visible wherever the list is scrolled.
        player.Init(ranking.player);
        this.Show();
        // Skips the entries on the podium: cell 0 holds the entry with ranking 3, which reads "4".
        Rows.Show([.. ranking.fakeUserInfos.Skip(Podium.Size)]);
        endTime.Text = $"End in:{TimeLeft}";
        // Init can run again while an earlier countdown is still going; without this stop, two
        // loops would write to the same label.
        _countdown?.Stop();
        _countdown = StartRoutine(IECountDown());
    }

    protected override void Awake()
    {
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
            // Waits before it writes, since Init has just set the text for the first second.
            yield return Wait.Seconds(1);
            endTime.Text = $"End in: {TimeLeft}";
        }
    }
}
