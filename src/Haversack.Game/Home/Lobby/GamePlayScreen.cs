/*
 * Joins the pre-battle panel, the chapter pager, the mode button and the progress line. ShowViews
 * starts from the highest chapter of the current mode. Choices from the pager and the chapter
 * picker both arrive as OnChangeChapter, which updates _currentChapter and the progress line and
 * then tells the pager to redraw. The mode itself is kept in GameController; switching it resets
 * the chapter, the backdrop and the music.
 */
namespace Haversack.Game.Home;

/// <summary>The home tab: the pre-battle panel, the switch between the two modes and the progress line.</summary>
public sealed class GamePlayScreen : BaseView
{
    private const int WavesInChapter = 15;

    public required WaitBattleScreen waitBattle;
    public required HomeBackdrop backdrop;
    public required Label processChapterText;
    public required KitButton modeBtn;
    public required DailyRewardButton dailyRewardBtn;

    /// <summary>The chapter that the progress line speaks of.</summary>
    private int _currentChapter;

    /// <summary>
    /// Each mode has its own progress, so this value changes with the mode and anything derived
    /// from it must be read again after a switch.
    /// </summary>
    public static int CurrentMaxChapter => IsAnomalyMode ? Campaign.CurrentChapterHard : Campaign.currentChapter;

    private static PlayerCampaignInfo Campaign => PlayerModel.PlayerCampaignInfo;

    private static bool IsAnomalyMode
    {
        get => GameController.Ins.isAnomalyMode;
        set => GameController.Ins.isAnomalyMode = value;
    }

    public static GamePlayScreen Build()
    {
        var panel = WaitBattleScreen.Build(
            HomeBackdrop.Build().As(out var backdrop),
            Kit.Column(8, MapSelectBtnViewController.Build(), Kit.Text("", 38).Named("progress").As(out var progress))
                .At(Anchor.Bottom, y: 648),
            Kit.FeatureButton("mode", "icons/anomaly", "Anomaly")
                .With(new DestinationPoint(DestinationType.ModeZone))
                .At(Anchor.BottomRight, -70, 262)
                .As(out var mode),
            Kit.FeatureButton("chapters", "icons/flag", "Chapters").At(Anchor.BottomLeft, 70, 262).As(out var chapters),
            HomeButtons.Build(DailyRewardButton.Build().As(out var login))
        );
        chapters.Clicked += panel.OnSelectMap;
        return new Node("home", panel).Add(
            new GamePlayScreen
            {
                waitBattle = panel,
                backdrop = backdrop,
                processChapterText = progress,
                modeBtn = mode,
                dailyRewardBtn = login,
            }
        );
    }

    public override void ShowViews()
    {
        // Set before ShowSelectBattleButton, which compares this chapter with the highest one.
        _currentChapter = CurrentMaxChapter;
        Open();
        waitBattle.Show();
        waitBattle.Init();
        ShowSelectBattleButton();
        // The daily popup is tried only after the delay, because AutoShowDaily needs its button
        // active in the hierarchy.
        this.Wait2NewFrame(dailyRewardBtn.AutoShowDaily);
    }

    public void ArenaAnomalyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Chapters count from zero, so 0 means that the first one has not been passed yet.
        if (Campaign.currentChapter == 0)
            Toast.Show("You need to pass chapter 1");
        else
            SetViewBtnMode(!IsAnomalyMode);
    }

    /// <summary>Leaves the normal mode, and never returns to it.</summary>
    public void OnNormalBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (IsAnomalyMode)
            return;
        if (Campaign.currentChapter == 0)
            Toast.Show("You need to pass Chapter 1");
        else
            SetViewBtnMode(isAnomalyMode: true);
    }

    /// <summary>
    /// Stepping back from chapter 0 stays at 0, and stepping on stops at CurrentMaxChapter.
    /// </summary>
    public void PrevGenesisBattle() => StepTo(Math.Max(0, _currentChapter - 1));

    public void NextGenesisBattle() => StepTo(Math.Min(CurrentMaxChapter, _currentChapter + 1));

    public void OnMapSelectBtn(int id)
    {
        _currentChapter = id;
        ShowSelectBattleButton();
    }

    protected override void Awake() => modeBtn.Clicked += ArenaAnomalyBtn;

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => waitBattle.Hide());
        // Passes the pager's choice on as OnChangeChapter, the signal that TryPick also sends. The
        // reply to the pager is a third signal, OnMapSelectBtnView, so the chain does not loop.
        Listen(GameSignal.UI.OnMapSelectBtn, GameSignal.UI.OnChangeChapter.Dispatch);
        Listen(GameSignal.UI.OnChangeChapter, OnChangeChapter);
    }

    private void OnChangeChapter(int chapter)
    {
        OnMapSelectBtn(chapter);
        GameSignal.UI.OnMapSelectBtnView.Dispatch(chapter);
    }

    private void StepTo(int chapter)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        OnMapSelectBtn(chapter);
    }

    private void SetViewBtnMode(bool isAnomalyMode)
    {
        // The mode must be written first, since CurrentMaxChapter below depends on it.
        IsAnomalyMode = isAnomalyMode;
        modeBtn.Hue = isAnomalyMode ? Hue.Purple : Hue.Night;
        // The callback reads the property and not the parameter, so after two quick switches it
        // paints the mode in force when it runs.
        this.WaitNewFrame(() => backdrop.SetUpBgHome(IsAnomalyMode));
        _currentChapter = CurrentMaxChapter;
        GameSignal.UI.OnMapSelectBtnView.Dispatch(_currentChapter);
        ShowSelectBattleButton();
        AudioManager.Ins.PlayMusic(isAnomalyMode ? AudioType.BGM_Home2 : AudioType.BGM_Home);
    }

    private void ShowSelectBattleButton()
    {
        // A chapter below the highest counts as finished: with the highest at 7, chapter 5 shows
        // 15/15, while chapter 7 shows the stored wave.
        var wave = _currentChapter < CurrentMaxChapter ? WavesInChapter : Campaign.currentProcessChapter;
        processChapterText.Text = $"Progress: {wave}/{WavesInChapter}";
    }
}
