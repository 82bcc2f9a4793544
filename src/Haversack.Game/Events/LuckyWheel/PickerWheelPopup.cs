/*
 * Shows the lucky wheel with its spin button, the spins left and the time to the reset. Offer
 * opens the popup and runs Init, which fills the wheel and sets the button's state. A press goes
 * to OnSpinBtn, which refuses it, spends a free spin at once, or spends one after a rewarded
 * video. PickerWheelData keeps the counts and PickerWheel does the turning. While the wheel spins,
 * the spin and close buttons only bring up a toast.
 */
namespace Haversack.Game.Events;

public sealed class PickerWheelPopup : UIPopup<PickerWheelPopup>
{
    private const float ToastTime = 1.3f;
    private const float LampInterval = 0.2f;

    // Leaves the wheel's rim a margin of the panel around it.
    private const float WheelScale = 0.93f;

    public required PickerWheel pickerWheel;
    public required CustomSelectButton spinBtn;
    public required Button outClosetBtn;
    public required Sprite iconAds;
    public required Label amountSpinText;
    public required Label timeToResetTxt;
    public required Node timeGroupObj;
    /// <summary>
    /// The same sprite that PickerWheel.Build puts among the wheel's layers; the popup holds it to
    /// swap its picture.
    /// </summary>
    public required Sprite spinLamp;
    public Picture lamp1 = "wheel/lamps@even";
    public Picture lamp2 = "wheel/lamps@odd";

    private Routine? _lampCt;

    private static PickerWheelData Data => PickerWheelData.Ins;

    public static void Offer() => OpenViewAsync(popup => popup.Init());

    public void Init()
    {
        pickerWheel.Init();
        SetStatusSpin();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.OPEN_POPUP_LUCKY_SPIN);
    }

    /// <summary>
    /// Skips the draw, the day's counts and a due rebuild, but the piece still becomes owed, as in
    /// each spin that starts.
    /// </summary>
    public void Test(int index) => pickerWheel.Spin(index);

    public override void Close()
    {
        // Only pieces that are showing can pay, so another popup must not push a running spin away.
        if (!pickerWheel.IsSpinning)
            base.Close();
    }

    protected override void Awake()
    {
        spinBtn.onClick += OnSpinBtn;
        outClosetBtn.Clicked += OnClosePopup;
    }

    protected override void OnEnable()
    {
        Listen(GameSignal.LuckySpin.OnUpdateLuckySpin, OnUpdateLuckySpin);
        _lampCt = StartRoutine(EffectLamp());
        OnUpdateLuckySpin();
    }

    private static PickerWheelPopup Build()
    {
        var lamp = Kit.Picture("wheel/lamps@odd");
        var caption = Kit.Row(
            18,
            Kit.Icon("icons/ad", 80).Named("ad").As(out var ad),
            Kit.Text("Spin", Theme.TitleText).As(out var label),
            Kit.Text("", Theme.LargeText).Named("spins-left").As(out var amount)
        );
        var wheel = PickerWheel.Build(lamp);
        // The ribbon sits on the panel's top edge, as on every other popup.
        var content = Kit.Layer(
            Kit.Panel().Covering().Margin(top: 64),
            wheel.Offset(0, 50).Scaled(WheelScale),
            Kit.Ribbon(Kit.Title("Lucky Wheel")).At(Anchor.Top),
            Kit.CloseButton().At(Anchor.TopRight, y: -12).As(out var close),
            Kit.ButtonOf("spin", Hue.Yellow, caption, label).Sized(520, 156).At(Anchor.Bottom, y: 118).As(out var spin),
            Kit.Pill(Kit.Text().Named("reset").As(out var time)).At(Anchor.Bottom, y: 30).As(out var timeGroup)
        );
        var outside = Kit.Dimmer();
        outside.Node.Get<Panel>()!.Color = Theme.Dimmer.WithAlpha(0.95f);
        return Kit.BarePopup(
            content.Sized(1000, 1460),
            new PickerWheelPopup
            {
                pickerWheel = wheel,
                spinBtn = spin.GreyUnlessSelected(),
                outClosetBtn = close,
                iconAds = ad,
                amountSpinText = amount,
                timeToResetTxt = time,
                timeGroupObj = timeGroup.Node,
                spinLamp = lamp,
            },
            outside
        );
    }

    private static void Refuse(string reason)
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Toast.Show(reason, ToastTime);
    }

    private void OnSpinBtn()
    {
        // Asked first because a spin is counted when it starts: during the day's last spin CanSpin
        // is already false, and the player would be told to wait for more.
        if (pickerWheel.IsSpinning)
            Refuse("Is Spinning");
        else if (!Data.CanSpin)
            Refuse("Wait More!!!");
        else
        {
            AudioManager.Ins.PlayAudio(AudioType.SFX_CAN_SPIN);
            if (Data.CanSpinNormal)
                SpinNormal();
            else
                AdsManager.Ins.ShowRewardedVideo(SpinByAds, AnalyticsEvent.RewardAdsType.USE_LUCKY_SPIN_BY_ADS);
        }
    }

    private void SpinNormal()
    {
        // The count goes up first, in the same frame in which Spin records the prize, and
        // SetStatusSpin comes after it to read the new count.
        Data.SpinNormal();
        pickerWheel.Spin();
        SetStatusSpin();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.LuckySpin.SPIN_BY_NORMAL);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Rewards.USE_LUCKY_SPIN_BY_NORMAL);
    }

    private void SpinByAds(bool isEarned)
    {
        // A video that earned nothing leaves the counts and the wheel as they were.
        if (!isEarned)
            return;
        Data.SpinByAds();
        pickerWheel.Spin();
        SetStatusSpin();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.LuckySpin.SPIN_BY_AD);
    }

    private void SetStatusSpin()
    {
        // The label counts down the free spins and then starts again with those by video: the
        // second free spin takes it from 1/2 back to 2/2, now with the ad icon, and the day ends
        // at 0/2 with the timer showing.
        var used = Data.CanSpinNormal ? Data.AmountKeyEveryDay : Data.AmountKeyEveryDayAds;
        spinBtn.IsSelect = Data.CanSpin;
        timeGroupObj.Show(!Data.CanSpin);
        iconAds.Show(Data.CanSpinByAds);
        amountSpinText.Text = $"{Math.Max(0, Data.GetMaxSpinTurn - used)}/{Data.GetMaxSpinTurn}";
    }

    private void OnUpdateLuckySpin() =>
        timeToResetTxt.Text = $"Reset after: <color=yellow>{LuckySpinBtn.TimeToReset}</color>";

    private IEnumerator<Wait> EffectLamp()
    {
        while (true)
        {
            yield return Wait.Seconds(LampInterval);
            // The wheel is built with the odd lamps, so the first swap shows lamp1; any picture
            // other than lamp1 leads to it.
            spinLamp.Picture = spinLamp.Picture == lamp1 ? lamp2 : lamp1;
        }
    }

    private void OnClosePopup()
    {
        // Checked before the lamps are stopped, since Close would refuse during a spin and leave
        // them frozen on an open popup.
        if (pickerWheel.IsSpinning)
        {
            Refuse("Wait for the Spinning to finish");
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        _lampCt?.Stop();
        Close();
    }
}
