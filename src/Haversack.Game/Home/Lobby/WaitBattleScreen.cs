namespace Haversack.Game.Home;

/// <summary>The panel from which a chapter's battle is begun.</summary>
public sealed class WaitBattleScreen : Component
{
    public required Button beginBattle;

    private int _currentChapter;

    public static WaitBattleScreen Build() =>
        Kit.Layer(
                Kit.Backdrop("backgrounds/home"),
                Kit.Button("begin-battle", "Battle").Sized(520, 170).At(Anchor.Bottom, y: 280).As(out var begin)
            )
            .Stretched()
            .Add(new WaitBattleScreen { beginBattle = begin });

    public void Init() => _currentChapter = PlayerModel.PlayerCampaignInfo.currentChapter;

    public void OnBeginBattle()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        BattleController.Ins.ModeType = BattleModeType.CampaignMode;
        UIManager.Ins.ShowBlackPanelFade();
        TotalStatInfo.Ins.ResetStatForViewInBattal();
        GameSignal.Battle.OnBeginBattle.Dispatch(_currentChapter);
        PlayerModel.PlayerCoin.Value = 0;
        BattleTimers.NextFrame(() => AudioManager.Ins.PlayMusic(AudioType.BGM_Battle));
        BattleRecords.RecordStart();
    }

    protected override void Start() => beginBattle.Clicked += OnBeginBattle;

    protected override void OnEnable() => Listen(GameSignal.Quest.OnDoingGoBattle, OnBeginBattle);
}
