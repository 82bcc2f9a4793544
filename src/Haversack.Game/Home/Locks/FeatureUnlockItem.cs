/*
 * Covers a button with a padlock until a chapter or battle count is reached. Lock attaches the
 * padlock and this component to the button; from then on OnValueChange compares progress with the
 * condition, on enabling and at each OnCheckUnlockFeature signal. While shut, a tap on the padlock
 * shows a toast with the reason.
 */
namespace Haversack.Game.Home;

/// <summary>Keeps a feature shut until the player has come far enough, and then removes itself.</summary>
public sealed class FeatureUnlockItem : Component, ILockable
{
    public required FeatureUnlockInfo type;
    public Node? lockGo;
    public Node? disableWhenLockedGo;
    public Button? lockFeatureBtn;

    /// <summary>
    /// The bound is inclusive: with an amount of 3 by chapter, 2 stays locked and 3 opens.
    /// </summary>
    public bool IsUnlocked =>
        type.amount
        <= (IsByChapter ? PlayerModel.PlayerCampaignInfo.currentChapter : PlayerModel.PlayerBattleCount.Value);

    private bool IsByChapter => type.featureUnlockByType == FeatureUnlockByType.ByChapter;

    /// <summary>Lays a padlock over a feature's button, which takes its taps until the feature opens.</summary>
    public static T Lock<T>(T button, FeatureUnlockInfo condition)
        where T : IHasNode
    {
        var look =
            button is NavTab
                ? Kit.Plate(Theme.Dark.WithAlpha(0.6f), 0)
                    .Covering()
                    .Margin(top: 6, right: 3)
                    .Holding(Kit.Icon("icons/lock", 64).Offset(30, -29))
                : Kit.Stamp("icons/lock", 72);
        // Covers the whole button, so taps land on the padlock. The button's first red dot, if it
        // has one, is hidden meanwhile.
        var padlock = new Button().OnNode("lock").Covering().Holding(look);
        return button
            .Holding(padlock)
            .With(
                new FeatureUnlockItem
                {
                    type = condition,
                    lockGo = padlock.Node,
                    lockFeatureBtn = padlock,
                    disableWhenLockedGo = button.Node.GetInChildren<NotifyHandler>().FirstOrDefault()?.Node,
                }
            );
    }

    public string GetLockDescription() =>
        IsByChapter ? $"Unlock after passing Chapter {type.amount}" : "Fight more battles to unlock this!";

    public void ShowLockFeature() => Toast.Show(GetLockDescription());

    protected override void Start() => lockFeatureBtn?.Clicked += ShowLockFeature;

    protected override void OnEnable()
    {
        Listen(GameSignal.UI.OnCheckUnlockFeature, OnValueChange);
        OnValueChange();
    }

    private void OnValueChange()
    {
        lockGo?.Show(!IsUnlocked);
        disableWhenLockedGo?.Show(IsUnlocked);
        // Removal waits a frame, so the component is not taken away inside the OnEnable or signal
        // call that is still running.
        if (IsUnlocked)
            this.WaitNewFrame(Remove);
    }
}
