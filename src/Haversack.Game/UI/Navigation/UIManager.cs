namespace Haversack.Game.UI;

/// <summary>Switches the main scene's tabs, and slides their bar away for a battle.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    private const int GameTab = 0;
    private const int TreasureTab = 3;

    /// <summary>The equipment tab, where the hero is dressed; the heroes' own tab is index 1.</summary>
    private const int HeroTab = 4;
    private const int BossDuelTab = 6;
    private const float SlideTime = 0.2f;

    public required IReadOnlyList<ViewWithButton> tabs;
    public required NavTab bossDuelLook;
    public required Node navigationBar;
    public required Node blackPanelFade;
    public required Node panelFadeWhenChangeScreen;
    public required Vector2 posLeaveNav;
    public required Node screenRect;
    public Vector2 posNav;

    public void ChangeViews(ViewWithButton tab, bool isClick)
    {
        if (isClick)
            AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        panelFadeWhenChangeScreen.Show();
        foreach (var each in tabs)
        {
            each.btn.IsSelect = each == tab;
            if (each == tab)
                each.view.ShowViews();
            else
                each.view.Close();
        }
        // The duel's button spends its selected state on the lock, so it is raised apart from that.
        bossDuelLook.ChangeSelect(tab == tabs[BossDuelTab]);
        StatusBossDuelBtn();
    }

    public void GoToGameScreen() => ChangeViews(tabs[GameTab], isClick: false);

    public void GoToTreasureScreen() => ChangeViews(tabs[TreasureTab], isClick: false);

    /// <summary>Opens the tab on which the hero is equipped.</summary>
    public void GoToHeroScreen() => ChangeViews(tabs[HeroTab], isClick: false);

    public void GoToBossDuel() => ChangeViews(tabs[BossDuelTab], isClick: false);

    public void MoveNavOutScreen() => Slide(posLeaveNav);

    public void NavBackScreen() => Slide(posNav);

    public void ShowBlackPanelFade() => blackPanelFade.Show();

    public void HidePanelFadeWhenChangeScreen() => blackPanelFade.Hide();

    public void StatusBossDuelBtn() => tabs[BossDuelTab].btn.IsSelect = SOBossDuel.Ins.IsUnlocked;

    protected override void Start()
    {
        StatusBossDuelBtn();
        foreach (var tab in tabs.Take(BossDuelTab))
            tab.btn.onClick += () => ChangeViews(tab, isClick: true);
        tabs[BossDuelTab].btn.onClick += OnTabBossBtn;
    }

    protected override void OnEnable()
    {
        GoToGameScreen();
        var isRemoveAdsAll = GameSettingsModel.Instance.isRemoveAdsAll;
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
        Listen(isRemoveAdsAll.onValueChange, OnRemoveAdsChange);
        OnRemoveAdsChange(isRemoveAdsAll.Value);
    }

    private void OnTabBossBtn()
    {
        if (!tabs[BossDuelTab].btn.IsSelect)
        {
            Toast.Show("Unlock after passing Chapter 3");
            return;
        }
        ChangeViews(tabs[BossDuelTab], isClick: true);
        AnalyticsUtils.LogEventsAPI("open_boss_duel_screen", ("level", PlayerModel.PlayerCampaignInfo.currentChapter));
    }

    private void OnBeginBattle(int chapter) => MoveNavOutScreen();

    private void OnEndBattle()
    {
        AudioManager.Ins.PlayMusic(AudioType.BGM_Home);
        StatusBossDuelBtn();
        NavBackScreen();
    }

    private void OnRemoveAdsChange(bool isRemoved)
    {
        if (isRemoved)
            screenRect.Box.Margin = default;
    }

    private void Slide(Vector2 to)
    {
        // A tab chosen on the leaving bar would open with no bar to leave it by.
        navigationBar.Interactable = to == posNav;
        navigationBar.KillTweens();
        navigationBar.TweenMove(to, SlideTime);
    }
}
