/*
 * Opens the login calendar, on a tap or by itself. The red dot is drawn on enable and again
 * whenever DailyRewardData reports a change. GamePlayScreen calls AutoShowDaily after the home tab
 * opens, and both ways end in Open, which tells the popup which one it was.
 */
namespace Haversack.Game.Home;

/// <summary>The login calendar's button at home. A new player does not see it before the first battle is over.</summary>
public sealed class DailyRewardButton : Component
{
    public required Button dailyRewardBtn;
    public required Node icNotifyDailyReward;

    /// <summary>
    /// The unlock item and this component sit on the outer layer, so locking disables the button
    /// beneath them and not their own node.
    /// </summary>
    public static DailyRewardButton Build() =>
        Kit.Layer(
                Kit.FeatureButton("login", "icons/calendar", "Login")
                    .Holding(Kit.RedDot().As(out var dot))
                    .As(out var button)
            )
            .With(new FeatureUnlockItem { type = FeatureUnlockInfo.AfterBattles(1), disableWhenLockedGo = button.Node })
            .Add(new DailyRewardButton { dailyRewardBtn = button, icNotifyDailyReward = dot });

    public void AutoShowDaily()
    {
        // The active check also rules out a button that is still locked or whose tab is hidden.
        if (
            PlayerModel.PlayerCampaignInfo.currentChapter != TutorialController.GearChapter
            && dailyRewardBtn.Node.ActiveInHierarchy
            && DailyRewardData.Ins.IsHasReward
            && HomeGreetings.Instance.AreOn
        )
            Open(isAutoOpen: true);
    }

    protected override void Awake() => dailyRewardBtn.Clicked += ShowDailyReward;

    protected override void OnEnable()
    {
        OnDailyRewardUpdate();
        Listen(DailyRewardData.Ins.OnDailyRewardUpdate, OnDailyRewardUpdate);
    }

    private static void Open(bool isAutoOpen) => DailyPopup.OpenViewAsync(popup => popup.Init(isAutoOpen));

    private static void ShowDailyReward()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Open(isAutoOpen: false);
    }

    private void OnDailyRewardUpdate() => icNotifyDailyReward.Show(DailyRewardData.Ins.IsHasReward);
}
