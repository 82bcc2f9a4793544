/*
 * Builds the home button that opens the wheel, and shows either its name or the time left until
 * the next day. Two signals drive it while it is enabled: one rewrites the time, the other marks
 * the end of a spin and checks whether another is available.
 */
namespace Haversack.Game.Events;

/// <summary>The wheel's home button, which counts down to midnight once the day's spins are used.</summary>
public sealed class LuckySpinBtn : Component
{
    public required KitButton luckySpinBtn;
    public required Label timeToResetTxt;
    public required Node notifyGo;

    public static string TimeToReset => StringUtils.ConvertSecondsToTimeFormat(TimeUtils.GameTime.TimeToNextDay);

    public static LuckySpinBtn Build()
    {
        var time = Kit.Text("", Theme.SmallText).Wide(176).Floating(Anchor.Bottom, y: -22);
        var button = Kit.FeatureButton("wheel", "icons/wheel", "Wheel").Holding(time, Kit.RedDot().As(out var dot));
        return button.Node.Add(
            new LuckySpinBtn
            {
                luckySpinBtn = button,
                timeToResetTxt = time,
                notifyGo = dot,
            }
        );
    }

    protected override void Awake() => luckySpinBtn.Clicked += OnLuckySpin;

    protected override void OnEnable()
    {
        Listen(GameSignal.LuckySpin.OnUpdateLuckySpin, OnUpdateLuckySpin);
        Listen(GameSignal.LuckySpin.OnEndSpin, (_, _, _) => CheckNotification());
        // Signals sent while the button was disabled were not heard, so both parts are brought up
        // to date at once.
        CheckNotification();
        OnUpdateLuckySpin();
    }

    private static void OnLuckySpin()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        PickerWheelPopup.Offer();
    }

    private void CheckNotification()
    {
        // The label and the time are never shown together: a spin in hand brings the name and the
        // red dot, none brings the time.
        var canSpin = PickerWheelData.Ins.CanSpin;
        notifyGo.Show(canSpin);
        luckySpinBtn.Label.Show(canSpin);
        timeToResetTxt.Show(!canSpin);
    }

    /// <summary>
    /// There is no timer here; the text moves on when the signal arrives, even while the label is
    /// hidden.
    /// </summary>
    private void OnUpdateLuckySpin() => timeToResetTxt.Text = TimeToReset;
}
