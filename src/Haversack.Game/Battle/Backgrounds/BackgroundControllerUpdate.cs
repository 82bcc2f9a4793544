namespace Haversack.Game.Battle;

/// <summary>Holds the open battle's scenery and starts the journeys through it.</summary>
public sealed class BackgroundControllerUpdate : Component
{
    /// <summary>What travels with the road.</summary>
    public Node? chestOrShopIcon;

    private Background? _currentBgListObj;

    public bool IsMapOfMirvok => _currentBgListObj is { IsMapOfMirvok: true };

    public float GetPosYForEnemy() => _currentBgListObj?.GetPosYForEnemy() ?? 0;

    /// <summary>After a breath, runs on to what waits on the road. A dead hero stays, and the action is dropped.</summary>
    public void RunEffectBg(Action? action) =>
        BattleTimers.After(
            Constant.TIME_WAIT_AFTER_WIN_WAVE,
            () =>
            {
                if (!BattleController.Ins.hero.IsDie())
                    _currentBgListObj?.Move(1, Ease.Linear, action);
            }
        );

    protected override void OnEnable()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndGame);
        Listen(GameSignal.UI.OnChangeChapter, OnChangeChapter);
    }

    private static void OnChangeChapter(int chapter) =>
        GameSignal.UI.OnChangeChapterUi.Dispatch(SOBackground.Ins.GetSoBackgroundItem(chapter), chapter);

    private void OnBeginBattle(int chapter)
    {
        var isDuel = BattleController.Ins.ModeType == BattleModeType.BossDuelMode;
        _currentBgListObj = QXPool.Spawn(isDuel ? SOBossDuel.Ins.GetBg() : SOBackground.Ins.GetBg(chapter), this);
    }

    private void OnEndGame()
    {
        QXPool.DeSpawn(_currentBgListObj);
        (_currentBgListObj, chestOrShopIcon) = (null, null);
    }
}
