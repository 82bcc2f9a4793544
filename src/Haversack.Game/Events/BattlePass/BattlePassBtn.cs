/*
 * Shows the battle pass on the home screen: level, progress bar, padlock and a red dot for rewards
 * to claim. Init copies all of it from SOBattlePassData at once, while OnUpdateBattlePass animates
 * from what is on show to the new data and finishes by calling Init. The two meet in
 * _currentLevel, the level last shown, which tells a level gained from mere progress.
 */
namespace Haversack.Game.Events;

/// <summary>The pass's button at home, with its level and the progress to the next.</summary>
public sealed class BattlePassBtn : Component, ILockable
{
    /// <summary>
    /// Compared with a strict greater-than, so chapter 2 is still locked and chapter 3 is open.
    /// </summary>
    private const int UnlockAfterChapter = 2;
    private const float FillTime = 0.5f;
    private const float RefillTime = 0.2f;

    public required Bar fill;
    public required Label level;
    public required CustomSelectButton myBtn;
    public required Node noti;

    /// <summary>
    /// Set only by Init, so during an update it still holds the old level.
    /// </summary>
    private int _currentLevel;
    private Tween? _tween;

    private static SOBattlePassData Pass => SOBattlePassData.Ins;

    public bool IsUnlocked => PlayerModel.PlayerCampaignInfo.currentChapter > UnlockAfterChapter;

    /// <summary>It shows while it is locked too, since quests send their experience here from the start.</summary>
    public static BattlePassBtn Build() =>
        Liftable.Build(
            "battle-pass",
            () =>
                Kit.FeatureButton("", "icons/pass", "Pass")
                    .Holding(
                        Kit.Bar(Hue.Blue, 24).Wide(112).Floating(Anchor.Bottom, y: 18).As(out var bar),
                        Kit.Badge(Kit.Text("", 32).As(out var level), Hue.Orange)
                            .Padded(14, 2)
                            .Floating(Anchor.TopLeft, -16, 14),
                        Kit.RedDot().As(out var dot),
                        Kit.Icon("icons/lock", 64).Floating(Anchor.Center, y: 10).As(out var padlock)
                    )
                    .With(new DestinationPoint(DestinationType.BattlePassPosExp))
                    .As(out var button)
                    .Node.Add(
                        new BattlePassBtn
                        {
                            fill = bar,
                            level = level,
                            noti = dot,
                            myBtn = button.Selectable(new ChangeActiveGameObject([], [padlock])),
                        }
                    )
        );

    protected override void Awake() => myBtn.onClick += OnMyBtn;

    protected override void OnEnable()
    {
        Init();
        Listen(GameSignal.UI.OnUpdateBattlePass, OnUpdateBattlePass);
        Listen(GameSignal.UI.OnBeforeUpdateBattlePass, Init);
        Listen(GameSignal.UI.OnClaimRewardBattlePass, _ => CheckNoti());
    }

    private void Init()
    {
        _currentLevel = Pass.CurrentLevel;
        fill.Value = Pass.CurrentProcess;
        // Levels count from zero in the data and from one on screen.
        level.Text = $"{_currentLevel + 1}";
        myBtn.IsSelect = IsUnlocked;
        CheckNoti();
    }

    /// <summary>
    /// One track with something to claim is enough to light the dot.
    /// </summary>
    private void CheckNoti() => noti.SetActive(Enum.GetValues<BattlePassRank>().Any(Pass.CanClaimAll));

    private Tween Fill(float from, float to, float seconds) =>
        Tween.Float(from, to, seconds, value => fill.Value = value);

    private void OnUpdateBattlePass()
    {
        // An animation still running is stopped first, or two would write the same bar. The new
        // one starts from wherever the bar stands.
        _tween?.Kill();
        var motion = Tween.Sequence(Node).OnComplete(Init);
        // From level 3 at 0.8 to level 4 at 0.1, the bar fills from 0.8 to 1, the label turns from
        // 4 to 5, and the bar runs from 0 to 0.1. Several levels gained at once still make a
        // single refill. A lower level, as after a reset, takes the other branch, and Init
        // corrects the label at the end.
        if (Pass.CurrentLevel > _currentLevel)
            motion
                .Append(Fill(fill.Value, 1, FillTime))
                .AppendCallback(() => level.Text = $"{Pass.CurrentLevel + 1}")
                .Append(Fill(0, Pass.CurrentProcess, RefillTime));
        else
            motion.Append(Fill(fill.Value, Pass.CurrentProcess, FillTime));
        _tween = motion;
    }

    private void OnMyBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // Uses the state that Init last stored, not a fresh look at the chapter.
        if (myBtn.IsSelect)
            BattlePassPopup.OpenViewAsync(popup => popup.Init());
        else
            Toast.Show("You need to pass chapter 3");
    }
}
