/*
 * Shows one stat's total on the bag and previews changes to it. Each counter hears the signals for
 * all stats and picks out its own by myStat. A preview shows the change, colours the rim and makes
 * the counter bob until ResetEffect undoes this; a commit adds the change to CurrentValue and lets
 * the label count up or down to it. The two run separately, so a commit doesn't end a preview by
 * itself.
 */
namespace Haversack.Game.Battle;

/// <summary>One of the bag's counters: a total, and while a piece is dragged the change that dropping it would make.</summary>
public sealed class StatInBattleInfoView : Component
{
    private const float scaleValueBase = 0.7f;
    private const float scaleValueTarget = 0.8f;
    private const float ScaleTime = 0.2f;
    private const float BobHeight = 0.1f;
    private const float BobTime = 0.5f;
    private const float CountTime = 0.2f;
    private const float CountingScale = 1.5f;

    /// <summary>From here on a figure is written with a suffix.</summary>
    private const float LongNumber = 100_000;

    public required StatInfoType myStat;
    public required Label currentValueTxt;
    public required Label addValueTxt;
    public required Panel imgBorder;

    /// <summary>
    /// The resting place, taken before any bobbing, to which ResetEffect returns the counter.
    /// </summary>
    private Vector2 _posBase;
    /// <summary>
    /// The figure now on the label, which lags behind CurrentValue while a count runs.
    /// </summary>
    private float _shown;
    private bool _isPreviewing;
    private Tween? _tweenCount;

    public float CurrentValue { get; private set; }

    public static StatInBattleInfoView Build(StatInfoType stat, Picture icon) =>
        new Node(
            $"total-{stat}".ToLowerInvariant(),
            new Panel
            {
                Color = Theme.Darkest,
                Radius = 50,
                RimColor = Theme.Ink,
                RimWidth = 8,
            }
                .OnNode()
                .Sized(350, 96)
                .Offset(0.12f, 0)
                .As(out var pill),
            new Sprite(icon).OnNode().Scaled(0.95f).Offset(-1.2f, 0),
            Kit.Text("", 62).Wide(230).Offset(0.38f, 0).As(out var total),
            Kit.Text("", 70).Named("change").Sorted(Layers.Default, 1).Offset(0.38f, 0.72f).As(out var change)
        )
            .Scaled(scaleValueBase)
            .Add(
                new StatInBattleInfoView
                {
                    myStat = stat,
                    currentValueTxt = total,
                    addValueTxt = change,
                    imgBorder = pill,
                }
            );

    protected override void Awake() => _posBase = Node.Position;

    protected override void OnEnable()
    {
        ShowTotal(CurrentValue = 0);
        addValueTxt.Hide();
        var signals = GameSignal.AddValueInBattle;
        Listen(signals.OnAddValueStatInBattle, OnPreview);
        Listen(signals.OnAddValueDoneStatInBattle, OnCommit);
        Listen(signals.OnEndAddValueStatInBattle, ResetEffect);
        // Only the sum goes to 0 here. The label keeps its figure until the next commit: showing
        // 40, it would count from 40 to 25 after a commit of 25.
        Listen(signals.OnResetValue, stat => CurrentValue = stat == myStat ? 0 : CurrentValue);
    }

    /// <summary>
    /// Health is a share, so 0.25 reads 25%. Halves round away from zero, so 2.5 damage reads 3.
    /// Adding 0 turns a negative zero into a plain one: -0.4 would otherwise read -0.
    /// </summary>
    private string Format(float value) =>
        myStat == StatInfoType.Hp ? $"{MathF.Round(value * 100, MidpointRounding.AwayFromZero) + 0:F0}%"
        : MathF.Abs(value) >= LongNumber ? $"{(QXNumber)value}"
        : $"{MathF.Round(value, MidpointRounding.AwayFromZero) + 0:F0}";

    private void ShowTotal(float value) => currentValueTxt.Text = Format(_shown = value);

    private void OnPreview(StatInfoType stat, float change)
    {
        if (stat != myStat)
            return;
        // A change of 0 ends the preview, so no empty figure is left bobbing.
        if (change == 0)
        {
            ResetEffect();
            return;
        }
        // Format writes the minus sign itself, so only the plus has to be added.
        addValueTxt.Text = ((change > 0 ? "+" : "") + Format(change)).ToColor(
            GameDataGeneral.Ins.ColorTextStatValueInViewBattle(change)
        );
        addValueTxt.Show();
        imgBorder.RimColor = change > 0 ? Hue.Green.Base : Hue.Red.Base;
        // Text and colours follow every new change, but the motion starts only once; restarting it
        // on each signal would make the counter stutter.
        if (_isPreviewing)
            return;
        _isPreviewing = true;
        // Stops a shrink that an earlier ResetEffect may still have running, which would fight
        // over the scale.
        this.KillTweens();
        this.TweenScale(scaleValueTarget, ScaleTime).Ease(Ease.Linear);
        this.TweenMoveY(_posBase.Y + BobHeight, BobTime).Ease(Ease.Linear).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    private void ResetEffect()
    {
        if (!_isPreviewing)
            return;
        _isPreviewing = false;
        addValueTxt.Hide();
        imgBorder.RimColor = Theme.Ink;
        this.KillTweens();
        // The bob can be cut off at any height, so the position is set back outright.
        Node.Position = _posBase;
        this.TweenScale(scaleValueBase, ScaleTime).Ease(Ease.Linear);
    }

    private void OnCommit(StatInfoType stat, float change)
    {
        if (stat != myStat || change == 0)
            return;
        // The sum is right at once; only the label takes time. Counting starts at the shown
        // figure, so a commit during a count carries on without a jump.
        CurrentValue += change;
        AnimateStatChange(_shown, CurrentValue);
    }

    private void AnimateStatChange(float from, float to)
    {
        // The damage counter also reports whether any damage is left on the bag, before the count
        // starts.
        if (myStat == StatInfoType.Dmg)
            GameSignal.Battle.OnStatusContinueBattleBtn.Dispatch(to > 0);
        // Two counts at once would write to the same label.
        _tweenCount?.Kill();
        currentValueTxt.Scaled(CountingScale);
        // The label starts enlarged, counts for 0.2 and then shrinks back in 0.1.
        _tweenCount = Tween
            .Sequence(currentValueTxt.Node)
            .Append(Tween.Float(from, to, CountTime, ShowTotal).Ease(Ease.InQuad))
            .Append(currentValueTxt.TweenScale(1, CountTime / 2).Ease(Ease.InQuad));
    }
}
