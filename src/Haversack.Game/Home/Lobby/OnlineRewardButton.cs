/*
 * Shows the time left to the next online reward, with a red dot when something can be claimed. It
 * keeps no timer: the text changes when OnlineRewardData sends OnUpdateOnlineReward, and once on
 * enable.
 */
namespace Haversack.Game.Home;

/// <summary>Counts down to the next online reward, and leaves the home tab once all are claimed.</summary>
public sealed class OnlineRewardButton : Component
{
    public required KitButton onlineBtn;
    public required Node notifyGo;

    private static OnlineRewardData RewardData => OnlineRewardData.Ins;

    public static OnlineRewardButton Build()
    {
        var button = Kit.FeatureButton("online", "icons/online", "").Holding(Kit.RedDot().As(out var dot));
        return button.Node.Add(new OnlineRewardButton { onlineBtn = button, notifyGo = dot });
    }

    protected override void Awake() => onlineBtn.Clicked += ShowOnlineRewardPopup;

    protected override void OnEnable()
    {
        Listen(RewardData.OnUpdateOnlineReward, ShowViews);
        ShowViews();
    }

    private static void ShowOnlineRewardPopup()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        OnlineRewardPopup.OpenViewAsync();
    }

    private void ShowViews()
    {
        // Completed and all claimed are separate states: the button can read "Completed" and stay
        // visible while a reward is still unclaimed.
        onlineBtn.Text = RewardData.IsCompleted
            ? "Completed"
            : StringUtils.FormatMinute(RewardData.GetCountdownToReward());
        CheckNotification();
        this.Show(!RewardData.IsAllClaimed);
    }

    private void CheckNotification() => notifyGo.Show(RewardData.IsCanClaimAnything());
}
