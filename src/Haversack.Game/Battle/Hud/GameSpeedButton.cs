/*
 * Keeps three things in step: the time left on TimeController, the saved speedUpByAds switch and
 * the look of the button. A tap either grants time or, while some is left, turns the speed-up on
 * or off. Battle signals stop the countdown at the end of a wave and resume it when the battle
 * goes on. Time reports from the controller come back through OnGameSpeedChange, which redraws the
 * button and clears the switch when the time is gone.
 */
namespace Haversack.Game.Battle;

/// <summary>Grants the timed speed-up, free the first time and then for an advertisement, and pauses or resumes it.</summary>
public sealed class GameSpeedButton : Component
{
    public const string KEY_FIRST_USE = "f_u_s_ass";

    public required CustomSelectButton adsBtn;
    public required Label speedTxt;
    public required Label speedValueTxt;
    public required Node iconAds;
    public required Node iconFree;

    /// <summary>
    /// True while granted time is left, even if the player has paused it; whether the speed-up is
    /// switched on is held in SpeedUpByAds.
    /// </summary>
    private bool _isUsing;

    /// <summary>The permanent speed is offered once in a run.</summary>
    private bool _openedX2Speed;

    private static BooleanVar SpeedUpByAds => GameSettingsModel.Instance.speedUpByAds;
    private static TimeController Clock => TimeController.Ins;

    public static bool CheckLostTheFirstTime() => LocalStorageUtils.GetBoolean(KEY_FIRST_USE);

    public static void SetLostTheFirstTime() => LocalStorageUtils.SetBoolean(KEY_FIRST_USE, true);

    public static GameSpeedButton Build()
    {
        var time = Kit.Text("", Theme.SmallText);
        var value = Kit.Text($"x{Constant.SPEED_UP_X15}", Theme.SmallText);
        var ad = Kit.Icon("icons/ad", 56).Floating(Anchor.TopLeft, -24, 10);
        var free = Kit.Badge("Free", Hue.Green).Floating(Anchor.Left, -96);
        var button = Frame("speed", Kit.Layer(time, value), Hue.Blue).Holding(ad, free);
        return button
            .With(new DestinationPoint(DestinationType.FreeSpeedButtonPoint))
            .Node.Add(
                new GameSpeedButton
                {
                    adsBtn = button,
                    speedTxt = time,
                    speedValueTxt = value,
                    iconAds = ad.Node,
                    iconFree = free.Node,
                }
            );
    }

    /// <summary>The look that both speed buttons share: dark while switched off.</summary>
    public static CustomSelectButton Frame(string name, IHasNode caption, Hue hue)
    {
        var button = Kit.ButtonOf(name, hue, Kit.Column(0, Kit.Icon("icons/speed", 46), caption), new Label("", 0))
            .Sized(136, 116);
        button.Content.Padded(10, 6, 10, 16);
        return button.Selectable(new ChangeHue(button.Face, hue, Hue.Dusk));
    }

    private void OnBuySuccess()
    {
        this.Hide();
        // The button is hidden now and the purchase announced a frame later, when BattleScreen
        // shows the permanent speed button in its place.
        this.WaitNewFrame(GameSignal.UI.OnBuySpeed.Dispatch);
    }

    protected override void Awake() => adsBtn.onClick += OnSpeedBtn;

    protected override void OnEnable()
    {
        Listen(TimeController.OnGameSpeedUp, OnGameSpeedChange);
        Listen(GameSignal.Battle.OnContinueBattle, ResumeCountdown);
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => Clock.StopSpeedUp());
        // The order matters: CheckUsing sets the button's selection and the advertisement icon,
        // and the next call reads the first and may hide the second.
        CheckUsing();
        SetStatTusBtnSpeed();
    }

    private static void ResumeCountdown()
    {
        if (SpeedUpByAds.Value)
            Clock.StartSpeedUp();
    }

    private void OnGameSpeedChange(float secondsLeft)
    {
        // The button is lit in both cases, as an offer or as a running speed-up. Callers that need
        // the paused, dark look must set it after this call.
        adsBtn.IsSelect = true;
        _isUsing = secondsLeft > 0;
        speedTxt.Text = _isUsing ? GameUtils.GetMin_Second((int)secondsLeft) : "";
        iconAds.Show(!_isUsing);
        speedValueTxt.Show(!_isUsing);
        // Spent time switches the saved flag off, so the next battle does not resume a speed-up
        // that has run out.
        if (!_isUsing)
            SpeedUpByAds.Value = false;
    }

    private void CheckUsing()
    {
        // This call comes first because it clears the switch when no time is left, and the speed
        // on the next line depends on that switch.
        OnGameSpeedChange(Clock.TimeSpeedUpCounter);
        TimeController.GameSpeed = SpeedUpByAds.Value ? Constant.SPEED_UP_X15 : Constant.SPEED_BASE;
        if (BattleController.IsBattle)
            ResumeCountdown();
        // Time that is left but switched off must look dark, which the refresh above has
        // overridden.
        if (_isUsing)
            adsBtn.IsSelect = SpeedUpByAds.Value;
    }

    private void SetStatTusBtnSpeed()
    {
        // The free badge takes the place of the advertisement icon, so the two are not seen
        // together. OnSpeedBtn later reads that icon to tell what a tap means.
        iconFree.Show(adsBtn.IsSelect && !CheckLostTheFirstTime());
        if (iconFree.ActiveSelf)
            iconAds.Hide();
    }

    private void OnSpeedBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The popup opens just when the free use is spent, it has not been offered by this object
        // before, and the advertisement icon shows. In the other cases the tap acts at once.
        if (!CheckLostTheFirstTime() || _openedX2Speed || !iconAds.ActiveSelf)
        {
            ChangeGameSpeed();
            return;
        }
        _openedX2Speed = true;
        X2SpeedPopup.OpenViewAsync(popup => popup.InitWhenShowAds(OnBuySuccess, ChangeGameSpeed));
    }

    private void ChangeGameSpeed()
    {
        // There are three outcomes: the first use is granted free and recorded, time in hand is
        // paused or resumed, and otherwise a rewarded video must be watched. A video that ends
        // without its reward changes nothing.
        if (!CheckLostTheFirstTime())
        {
            Grant();
            iconFree.Hide();
            SetLostTheFirstTime();
        }
        else if (_isUsing)
            OnX2SpeedBtn();
        else
            AdsManager.Ins.ShowRewardedVideo(
                rewarded =>
                {
                    if (rewarded)
                        Grant();
                },
                "x2_Speed"
            );
    }

    private void Grant()
    {
        TimeController.GameSpeedUp();
        // Outside a battle the countdown is stopped right after the grant, so the time is kept
        // until OnContinueBattle resumes it.
        if (!BattleController.IsBattle)
            Clock.StopSpeedUp();
        // The switch goes on before the refresh, which would turn it off again if no time had been
        // granted.
        SpeedUpByAds.Value = true;
        OnGameSpeedChange(Clock.TimeSpeedUpCounter);
    }

    private void OnX2SpeedBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Clock.OnXSpeedByAdsBtn();
        // One assignment flips the saved switch and the button's look together. The countdown then
        // stops when switched off, and starts when switched on during a battle; between battles it
        // waits for the continue signal.
        adsBtn.IsSelect = SpeedUpByAds.Value = !SpeedUpByAds.Value;
        if (!SpeedUpByAds.Value)
            Clock.StopSpeedUp();
        else if (BattleController.IsBattle)
            Clock.StartSpeedUp();
    }
}
