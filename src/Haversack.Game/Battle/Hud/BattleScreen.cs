/*
 * Builds the battle controls and ties them to the battle's signals. Each enabling resets the
 * controls through Init and then subscribes, while Start hooks up the clicks. A tap on the battle
 * button goes through OnContinueBattle, an interstitial and SendOn, which hides the zone buttons
 * and signals the next wave; an opened chest brings them back. In the modes other than the
 * campaign, a damage total replaces the wave strips and is placed anew in each LateUpdate.
 */
namespace Haversack.Game.Battle;

/// <summary>The controls of a battle. It is enabled once for each, and starts afresh then.</summary>
public sealed class BattleScreen : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.5f;
    private const float Edge = 28;

    /// <summary>The wave's strip stands in the middle of the hollow under the bag, in design pixels over the bottom.</summary>
    private static readonly float StripAboveBottom =
        (BattleLayout.LootWellInFight.Center.Y + Camera.HalfHeight) * Camera.PixelsPerUnit - LineProcessGame.Height / 2;

    /// <summary>The buttons that show between waves.</summary>
    public required Node zoneButton;
    public required CustomSelectButton continueBattle;
    public required WeaponReroll rollWeapon;
    public required Button exitBattleBtn;
    public required CustomSelectButton x2SpeedBtn;
    public required GameSpeedButton speedByAdsBtn;
    public required Node campaignObj;
    public required Node bossDuel;
    public required Label textDmgBoss;

    private Tween? _myTween;

    /// <summary>
    /// The advertisement button is offered from chapter 1 on, and just while the player has neither
    /// unlocked nor bought the fast speed. It is worked out on each read, so callers must show or
    /// hide the button again after a change.
    /// </summary>
    public static bool IsActiveSpeedBtn =>
        PlayerModel.PlayerCampaignInfo.currentChapter >= 1 && !HasFastSpeed && !Settings.boughtSpeedUp.Value;

    private static GameSettingsModel Settings => GameSettingsModel.Instance;
    private static bool HasFastSpeed => Settings.gameUnlockSpeedUp.Value >= Constant.SPEED_UP_X2;

    /// <summary>
    /// The two speed buttons lie in one layer at the same place, and both start inactive. Init and
    /// the signal handlers decide which of them is seen.
    /// </summary>
    public static BattleScreen Build()
    {
        var reroll = WeaponReroll.Build();
        var campaign = Kit.Layer(
                LineProcessBattle.Build().At(Anchor.Top, -58, -44),
                LineProcessGame.Build().At(Anchor.Bottom, y: StripAboveBottom)
            )
            .Stretched();
        return new Node(
            "battle",
            campaign,
            BossAlert.Build(),
            DuelScore(out var damage).At(Anchor.Top, -50, -Edge).As(out var duel),
            Kit.IconButton("exit", "icons/settings", size: 108).At(Anchor.TopLeft, Edge, -26).As(out var exit),
            PlayerCurrencyView
                .BuildDestination(PlayerCurrencyType.Coin, out _)
                .Named("coins")
                .At(Anchor.TopRight, -Edge, -38),
            Kit.Layer(FastToggle().Inactive().As(out var fast), GameSpeedButton.Build().Inactive().As(out var speed))
                .At(Anchor.TopRight, -Edge, -136),
            Kit.Row(56, reroll, ContinueButton().As(out var fight)).At(Anchor.Bottom, y: 20).As(out var zone)
        )
            .Stretched()
            .Add(
                new BattleScreen
                {
                    zoneButton = zone.Node,
                    continueBattle = fight,
                    rollWeapon = reroll,
                    exitBattleBtn = exit,
                    x2SpeedBtn = fast,
                    speedByAdsBtn = speed,
                    campaignObj = campaign,
                    bossDuel = duel.Node,
                    textDmgBoss = damage,
                }
            );
    }

    protected override void Start()
    {
        // Clicks are hooked up here and not in OnEnable, because nothing removes them: a second
        // enabling would add each handler again and a tap would run it twice.
        continueBattle.onClick += OnContinueBattle;
        exitBattleBtn.Clicked += ExitBattle;
        x2SpeedBtn.onClick += OnX2SpeedBtn;

        // The player opens these in mid-fight. A frame late, one could close a popup that the battle waits for.
        SettingBattlePopup.Preload();
        PausePopup.Preload();
        X2SpeedPopup.Preload();
        AirDropPopup.Preload();
    }

    protected override void OnEnable()
    {
        // Init comes before the subscriptions, so the signals below act on controls that already
        // hold this battle's starting state.
        Init();
        Listen(GameSignal.UI.OnOpenedChestInBattle, OnOpenedChest);
        Listen(GameSignal.Battle.OnStatusContinueBattleBtn, canPlay => continueBattle.IsSelect = canPlay);
        Listen(GameSignal.Battle.OnEndWaveBattle, OnEndWaveBattle);
        Listen(GameSignal.Battle.OnContinueBattle, OnShowX2SpeedAds);
        Listen(GameSignal.UI.OnBuySpeed, OnBuySpeed);
        Listen(GameSignal.TutBeginGame.OnZoneBtnBattle, zoneButton.SetActive);
        Listen(GameSignal.UI.OnAttackBossDuel, total => textDmgBoss.Text = $"{total}");
    }

    protected override void OnDisable() => StopPulse();

    protected override void LateUpdate()
    {
        // The score is placed after the frame's updates, from the current state of the group. It
        // is skipped when the duel panel is off or no battle controller exists.
        if (bossDuel.ActiveSelf && BattleController.Existing is { } battle)
            PlaceDuelScore(battle.groupBattleObj.lootWell.Waiting);
    }

    /// <summary>
    /// The duel's damage total stands over the field between fights, and in the hollow under the bag while the boss is
    /// fought, where the campaign shows the wave's strip: it fades from one place to the other as the group moves.
    /// </summary>
    private void PlaceDuelScore(float waiting)
    {
        var score = bossDuel;
        // The score is opaque at both ends and invisible halfway, where it changes place. A
        // waiting of 1 gives alpha 1, 0.75 gives 0.5, 0.5 gives 0, and 0 gives 1 again.
        score.Alpha = MathF.Abs(2 * waiting - 1);
        // The offset of the last frame is cleared first, because the box is measured below. Left
        // in place, it would be counted into the measurement and the score would not stay on its
        // target.
        score.Position = Vector2.Zero;
        if (waiting >= 0.5f)
            return;
        // Both centres are turned into the parent's space, and their difference is the shift
        // needed. If the box is laid at y 800 and the hollow lies at y -500, the shift is -1300.
        var parent = score.Parent!;
        var laid = parent.ToLocal(score.Box.WorldRect.Center);
        score.Position = parent.ToLocal(BattleLayout.LootWellInFight.Center) - laid;
    }

    private static CustomSelectButton ContinueButton() =>
        Kit.Button("fight", "Battle")
            .Wide(440)
            .With(new DestinationPoint(DestinationType.BtnBattleInGame))
            .As(out var button)
            .Selectable(new ChangeHue(button.Face, Hue.Yellow, Hue.Grey));

    private static CustomSelectButton FastToggle() =>
        GameSpeedButton.Frame("fast", Kit.Text($"x{Constant.SPEED_UP_X2}", Theme.SmallText), Hue.Green);

    private static Panel DuelScore(out Label damage) =>
        Kit.Pill(
            Kit.Row(
                16,
                Kit.Icon("icons/sword", 80),
                damage = Kit.Text("", Theme.TitleText).Named("damage").Tinted(Theme.Gold).Wide(300)
            )
        );

    private static void ExitBattle()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        SettingBattlePopup.OpenViewAsync(popup => popup.ShowViews());
    }

    private void Init()
    {
        // Whatever is not the campaign is treated as a boss duel here: the zone buttons and wave
        // strips go, and the damage total starts from 0.
        var isCampaign = BattleController.Ins.ModeType == BattleModeType.CampaignMode;
        zoneButton.Show(isCampaign);
        // The button stays unselected until OnStatusContinueBattleBtn reports that the player can
        // fight; a tap before that shows a toast.
        continueBattle.IsSelect = false;
        EffectBtnBattle();
        rollWeapon.Init();
        campaignObj.Show(isCampaign);
        bossDuel.Show(!isCampaign);
        textDmgBoss.Text = "0";
        // A player with no counted battle yet gets no exit button.
        exitBattleBtn.Show(PlayerModel.PlayerBattleCount.Value > 0);
        // These steps wait a frame, so they read speed, prices and coins after the handlers of the
        // begin signal have set them.
        this.WaitNewFrame(() =>
        {
            SetStatusX2SpeedBtn();
            speedByAdsBtn.Show(IsActiveSpeedBtn);
            rollWeapon.SetTextCostRoll();
            // The opening coins are set after the begin signal, and no flying coins announce them.
            GameSignal.Currency.OnFlashUpdate.Dispatch();
        });
    }

    private void EffectBtnBattle()
    {
        // The old pulse is stopped and the scale put back to 1 before the new one starts.
        // Otherwise two endless tweens could run on one button, or the new one could start from a
        // half-grown size.
        StopPulse();
        _myTween = continueBattle
            .TweenScale(PulseScale, PulseTime)
            .Ease(Ease.InQuad)
            .Loops(Tween.Forever, LoopMode.Yoyo);
    }

    private void StopPulse()
    {
        _myTween?.Kill();
        continueBattle.Scaled(1);
    }

    private void OnContinueBattle()
    {
        // The pattern matches just when a tutorial exists and both flags are false. With no
        // tutorial, Ins is null, the pattern fails and the tap goes on to the next check.
        if (TutorialBeginTheGame.Ins is { IsDoneTutBeginGame: false, IsDoneTWeapon4: false })
        {
            Toast.Show("Put the weapon in your Bag!");
            return;
        }
        if (!continueBattle.IsSelect)
        {
            Toast.Show("Equipment damage items to battle!");
            return;
        }
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The wave is not started here but in SendOn, which is handed over as the callback of the
        // interstitial.
        AdsRules.Ins.ShowInterstitial("inters_continue_wave", SendOn);
    }

    private void SendOn()
    {
        // An advertisement may have come in between: the battle can be over, or already sent on by a second tap.
        if (!zoneButton.ActiveInHierarchy)
            return;
        // Hiding the zone at once is what makes a second call stop at the check above, even though
        // the continue signal goes out a frame later.
        zoneButton.Hide();
        // The start signal belongs to the first wave alone, and it goes out before the two signals
        // that accompany each wave.
        if (BattleController.Ins.Wave == 0)
            GameSignal.Battle.OnStartBattle.Dispatch();
        GameSignal.Battle.OnBeforeContinueBattle.Dispatch();
        // The delay lets the listeners of the signal before it finish their work in this frame,
        // before the wave goes on.
        BattleTimers.NextFrame(GameSignal.Battle.OnContinueBattle.Dispatch);
    }

    private void OnOpenedChest()
    {
        // An opened chest starts the pause between waves: the buttons return, the reroll shows its
        // current price and the pulse starts afresh.
        zoneButton.Show();
        rollWeapon.SetTextCostRoll();
        EffectBtnBattle();
    }

    private void OnEndWaveBattle(bool isRoll)
    {
        if (HasFastSpeed)
            x2SpeedBtn.Hide();
    }

    /// <summary>
    /// Needed after each change of speed, since the button's look is read from TimeController and
    /// does not follow it by itself.
    /// </summary>
    private void SetStatusX2SpeedBtn()
    {
        x2SpeedBtn.Show(HasFastSpeed);
        x2SpeedBtn.IsSelect = TimeController.GameSpeed == Constant.SPEED_UP_X2;
    }

    private void OnX2SpeedBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        TimeController.Ins.OnX2SpeedBtn();
        SetStatusX2SpeedBtn();
    }

    private void OnShowX2SpeedAds()
    {
        x2SpeedBtn.Show(Settings.boughtSpeedUp.Value);
        speedByAdsBtn.Show(IsActiveSpeedBtn);
    }

    private void OnBuySpeed()
    {
        // The purchase swaps the advertisement button for the permanent one and marks it as on
        // straight away.
        speedByAdsBtn.Hide();
        x2SpeedBtn.Show();
        x2SpeedBtn.IsSelect = true;
    }
}
