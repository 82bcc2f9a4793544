/*
 * Shows the season's rewards as a recycled list of level rows, below a header with the level, the
 * experience and the time left. Whoever opens the popup must call Init, which renews an ended
 * season, loads the list and starts the countdown. The list then asks for its rows through
 * GetNumberOfCells, GetCellViewSize and GetCellView. Changes travel as signals: AnnounceChange
 * makes the header, the rows, the track headings and the home button read SOBattlePassData again.
 */
namespace Haversack.Game.Events;

public sealed class BattlePassPopup : UIPopup<BattlePassPopup>, IRecyclingSource
{
    private const float JumpTime = 0.5f;

    public required RecyclingList scrollerView;
    public required Label levelText;
    public required Bar fillProcess;
    public required Button closeBtn;
    public required TutBattlePassBegin tut;
    public required Button tutBtn;
    public required Label timeReset;

    private Routine? _countdown;

    private static SOBattlePassData Pass => SOBattlePassData.Ins;

    private static BattlePassPopup Build()
    {
        var header = Kit.Row(
            16,
            new Face(Hue.Orange) { Radius = 60, Lip = 8 }
                .OnNode()
                .Sized(120)
                .Holding(Kit.Title().Named("level").As(out var level)),
            Kit.Bar(Hue.Blue, 60).Named("experience").Growing().As(out var bar),
            Kit.Text("", Theme.SmallText).Wide(270).As(out var countdown),
            Kit.IconButton("help", "icons/question", size: 92).As(out var help)
        );
        // The first column is as wide as the rows' progress line, so that the headings stand over
        // their cells.
        var tracks = Kit.Row(
            0,
            [
                Kit.Text("Level").Wide(GroupRewardBattlePassView.LineWidth),
                .. Enum.GetValues<BattlePassRank>().Select(BtnOnBattlePass.Build),
            ]
        );
        var frame = Kit.Frame(
            "Battle Pass",
            header,
            tracks,
            Kit.Plate(Theme.Mid, 12)
                .Holding(new RecyclingList().OnNode().Stretched().As(out var list))
                .StretchedX()
                .Tall(1040)
        );
        frame.Window.Wide(1000).Offset(0, -50);
        frame.Holding(TutBattlePassBegin.Build(frame.Window).As(out var hints));
        return Kit.Popup(
            frame,
            new BattlePassPopup
            {
                scrollerView = list,
                levelText = level,
                fillProcess = bar,
                closeBtn = frame.CloseButton,
                tut = hints,
                tutBtn = help,
                timeReset = countdown,
            },
            Dismiss.Custom
        );
    }

    /// <summary>Tells the popup's parts and the home button that the level or the claims have changed.</summary>
    public static void AnnounceChange()
    {
        // The first signal redraws the popup's parts; the second starts the home button's
        // animation. Both read the pass's data, so change it before calling this.
        GameSignal.UI.OnRefreshViewBattlePass.Dispatch();
        GameSignal.UI.OnUpdateBattlePass.Dispatch();
    }

    /// <summary>
    /// Renewal comes first, so that the list and header show the new season. The old countdown is
    /// stopped because a second Init would otherwise leave two loops running.
    /// </summary>
    public void Init()
    {
        RenewIfEnded();
        Reload();
        ShowHeader();
        _countdown?.Stop();
        _countdown = StartRoutine(IECountDown());
        if (TutBattlePassBegin.IsTutEd)
            return;
        // Until the tutorial is done it is prepared here, but RunTut waits for the start-complete
        // callback of anim.
        tut.BeforeRunTut();
        anim.SetStartCompleteCallback(tut.RunTut);
    }

    public int GetNumberOfCells() => Pass.listReward.Count;

    /// <summary>
    /// Row 0 also holds the banner, which makes it 365 tall against 224 for the others.
    /// </summary>
    public float GetCellViewSize(int index) =>
        index == 0 ? GroupRewardBattlePassView.FirstHeight : GroupRewardBattlePassView.Height;

    /// <summary>
    /// Cells are reused for other levels as the list scrolls, so Init must set everything that
    /// differs between rows.
    /// </summary>
    public IHasNode GetCellView(int index)
    {
        var row = scrollerView.TakeCell(GroupRewardBattlePassView.Template).Named($"Cell {index}");
        row.Init(Pass.listReward[index]);
        return row;
    }

    protected override void Awake()
    {
        scrollerView.Source = this;
        closeBtn.Clicked += () => Click(Close);
        tutBtn.Clicked += () => Click(tut.ShowPopup);
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnResetViewBattlePass, Reload);
        Listen(GameSignal.UI.OnRefreshViewBattlePass, ShowHeader);
    }

    private static void Click(Action action)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        action();
    }

    /// <summary>
    /// Returns true only when it has reset the pass, which tells the countdown to reload the list.
    /// The reset precedes the announcement, so listeners read the new season.
    /// </summary>
    private static bool RenewIfEnded()
    {
        if (!Pass.PlayerBattlePass.IsEnd)
            return false;
        Pass.ResetData();
        AnnounceChange();
        return true;
    }

    /// <summary>
    /// The list reloads a frame later, and the jump follows two frames after that. CurrentLevel is
    /// read when the jump runs, not when Reload is called.
    /// </summary>
    private void Reload() =>
        this.WaitNewFrame(() =>
        {
            scrollerView.ReloadData();
            this.Wait2NewFrame(() =>
                scrollerView.JumpToDataIndex(Pass.CurrentLevel, viewOffset: 1, cellOffset: 1, JumpTime)
            );
        });

    private void ShowHeader()
    {
        levelText.Text = $"{Pass.CurrentLevel + 1}";
        fillProcess.Label!.Text = $"{Pass.PlayerBattlePass.currentExp}/{Pass.amountExpToLevelUp}";
        fillProcess.Value = Pass.CurrentProcess;
    }

    /// <summary>
    /// Runs until Init stops it for a new one. The text is set before the first wait, so it shows
    /// at once, and the time left is read anew on each turn, so late frames add no drift.
    /// </summary>
    private IEnumerator<Wait> IECountDown()
    {
        while (true)
        {
            timeReset.Text =
                "Season ends in:\n" + StringUtils.ConvertSecondsToExtendedTimeFormat(Pass.TimeToResetEnvent);
            yield return Wait.Seconds(1);
            if (RenewIfEnded())
                Reload();
        }
    }
}
