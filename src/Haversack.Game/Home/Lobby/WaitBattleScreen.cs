/*
 * Runs the home panel where a chapter is picked and its battle is begun. Build assembles the
 * nodes, and Init sets the shown chapter to the player's own and announces it by signal. OnEnable
 * subscribes to the chapter signals, so the same picture and dots also follow a choice made
 * elsewhere. OnBeginBattle starts the battle for the chapter held in _currentChapter, and it can
 * be reached from the button, from a quest signal or from the automatic first battle.
 */
namespace Haversack.Game.Home;

/// <summary>The panel from which a chapter's battle is begun.</summary>
public sealed class WaitBattleScreen : Component
{
    public required Button beginBattle;
    public required RewardProcessController rewardProcessController;
    public required ChapterView chapterView;
    public required Button selectMapBtn;

    /// <summary>Three dots that say whether the chapter is behind, at or ahead of the player's.</summary>
    public required List<Panel> listImgPosReward;

    /// <summary>
    /// The chapter on show, which may differ from the player's own. It is 0 until Init or
    /// OnChangeChapter sets it, and it is the one that a battle is begun with.
    /// </summary>
    private int _currentChapter;

    private static int PlayerChapter => PlayerModel.PlayerCampaignInfo.currentChapter;
    private static bool IsNewPlayer => PlayerModel.PlayerBattleCount.Value == 0;

    /// <param name="backdrop">Lies behind the panel, and hides with it.</param>
    /// <param name="overlays">Lie in front of it, and hide with it.</param>
    public static WaitBattleScreen Build(IHasNode backdrop, params IHasNode[] overlays)
    {
        List<Panel> markers = [Marker(), Marker(), Marker()];
        return new Node(
            "lobby",
            [
                backdrop,
                Kit.Pressable("select-map", ChapterView.Build().As(out var chapter))
                    .At(Anchor.Top, y: -CurrencyViewController.Height - 20)
                    .As(out var selectMap),
                Kit.Row(14, [.. markers]).At(Anchor.Bottom, y: 432),
                BattleButton().At(Anchor.Bottom, y: 244).As(out var begin),
                .. overlays,
                RewardProcessController.Build().At(Anchor.Bottom, y: 478).As(out var chests),
            ]
        )
            .Stretched()
            .Add(
                new WaitBattleScreen
                {
                    beginBattle = begin,
                    rewardProcessController = chests,
                    chapterView = chapter,
                    selectMapBtn = selectMap,
                    listImgPosReward = markers,
                }
            );
    }

    /// <summary>
    /// Sets the chapter first, because the dots and the signal below both read it. The reward
    /// chests are shown and set up only once the player is past chapter 0.
    /// </summary>
    public void Init()
    {
        _currentChapter = PlayerChapter;
        rewardProcessController.Show(PlayerChapter > 0);
        if (PlayerChapter > 0)
            rewardProcessController.Init();
        StatusImgPosReward();
        // This screen listens to the signal too, so while enabled it redraws its own chapter view
        // through OnChangeChapterUi.
        GameSignal.UI.OnChangeChapterUi.Dispatch(
            SOBackground.Ins.GetSoBackgroundItem(_currentChapter),
            _currentChapter
        );
    }

    public void OnSelectMap() => SelectMapPopup.OpenViewAsync(popup => popup.Init(_currentChapter));

    /// <summary>
    /// The mode is set before the signal goes out, so listeners to OnBeginBattle already find
    /// CampaignMode.
    /// </summary>
    public void OnBeginBattle()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        BattleController.Ins.ModeType = BattleModeType.CampaignMode;
        UIManager.Ins.ShowBlackPanelFade();
        TotalStatInfo.Ins.ResetStatForViewInBattal();
        GameSignal.Battle.OnBeginBattle.Dispatch(_currentChapter);
        // Overwrites whatever coins were held: a battle begins with 0, or with TutorialCoins while
        // the opening tutorial is not done.
        PlayerModel.PlayerCoin.Value = TutorialBeginTheGame.Ins.IsDoneTutBeginGame ? 0 : GameDataGeneral.TutorialCoins;
        if (IsNewPlayer && TRemote.Instance.enable_howToPlat)
            BattleTimers.NextFrame(() => HowToPlayPopup.OpenViewAsync(popup => popup.Init()));
        BattleTimers.NextFrame(() => AudioManager.Ins.PlayMusic(AudioType.BGM_Battle));
        BattleRecords.RecordStart();
    }

    protected override void Start()
    {
        selectMapBtn.Clicked += OnSelectMap;
        beginBattle.Clicked += OnBeginBattle;
        // Draws directly from the field, so the view is filled even if no chapter signal has
        // reached this screen yet.
        OnChangeChapterUi(SOBackground.Ins.GetSoBackgroundItem(_currentChapter), _currentChapter);
        StartRoutine(IEBeginFirstBattle());
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnChangeChapterUi, OnChangeChapterUi);
        Listen(GameSignal.UI.OnChangeChapter, OnChangeChapter);
        Listen(GameSignal.Quest.OnDoingGoBattle, OnBeginBattle);
    }

    private static Panel Marker() =>
        new Panel
        {
            Radius = 12,
            RimColor = Theme.Ink,
            RimWidth = 5,
        }
            .OnNode()
            .Sized(24);

    private static KitButton BattleButton() =>
        Kit.ButtonOf("begin-battle", Hue.Yellow, Kit.Text("Battle", 88).As(out var caption), caption)
            .Sized(520, 174)
            .With(new Sway { Pulse = 0.02f, Period = 1.8f });

    /// <summary>
    /// Takes a player with no battles straight into one. The count is read after a frame's wait,
    /// not at the moment Start runs.
    /// </summary>
    private IEnumerator<Wait> IEBeginFirstBattle()
    {
        yield return Wait.Frame;
        if (IsNewPlayer)
            OnBeginBattle();
    }

    private void OnChangeChapterUi(SOBackgroundItem entry, int chapter) => chapterView.Display(entry, chapter);

    private void OnChangeChapter(int index)
    {
        _currentChapter = index;
        StatusImgPosReward();
    }

    private void StatusImgPosReward()
    {
        // CompareTo gives -1, 0 or 1, so adding 1 makes an index into the three dots. With the
        // player at chapter 5, showing chapter 2 lights dot 0, chapter 5 dot 1 and chapter 6 dot
        // 2.
        var lit = 1 + _currentChapter.CompareTo(PlayerChapter);
        foreach (var (index, marker) in listImgPosReward.Index())
            marker.Color = index == lit ? Theme.Gold : Theme.Light;
    }
}
