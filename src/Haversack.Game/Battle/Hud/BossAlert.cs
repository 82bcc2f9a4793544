/*
 * Runs two displays that share the boss's health. The warning signal starts one tween sequence
 * that sweeps the banner across the screen and shows the health bar on the way. In the campaign,
 * the health signals fill the bar, lower it with each hit and close it at zero or at the end of
 * the wave. Disabling stops the tweens and clears the health.
 */
namespace Haversack.Game.Battle;

/// <summary>The banner that announces a boss, and the health bar of a campaign's boss.</summary>
public sealed class BossAlert : Component
{
    private const float OffScreen = 1200;
    private const float Drift = 0.1f * Camera.PixelsPerUnit;
    private const float SweepTime = 0.75f;
    private const float HoldTime = 1;
    private const float TrailTime = 0.2f;

    public required Node healthBoss;
    public required Bar fillHealth;
    public required Bar fillHealthWhite;
    public required Node waringBossTransform;

    /// <summary>
    /// Set by the first warning so that repeated ones neither replay the sound nor restart the
    /// sweep. Opening a chest or enabling the object clears it for the next boss.
    /// </summary>
    private bool _isHasBoss;
    private QXNumber _totalHealBoss;
    private QXNumber _currentHeal;
    private Tween? _sweep;
    private Tween? _trail;

    public static BossAlert Build()
    {
        // White lies under red, and red has no track of its own, so the part that red has just
        // lost shows white until the trail catches up.
        var white = new Bar(new Hue(Color.White, Color.White, Color.White)).OnNode().Stretched();
        var red = new Bar(Hue.Red) { HasTrack = false }
            .OnNode()
            .Stretched();
        var bar = new Node(
            "boss-health",
            Kit.Layer(white, red).Tall(44).StretchedX().Margin(left: 44),
            Kit.Icon("icons/boss", 84).At(Anchor.Left)
        )
            .Sized(760, 84)
            .At(Anchor.Top, y: -692);
        var banner = Banner().At(Anchor.Top, y: -270);
        return Kit.Layer(bar, banner)
            .Stretched()
            .Add(
                new BossAlert
                {
                    healthBoss = bar,
                    fillHealth = red,
                    fillHealthWhite = white,
                    waringBossTransform = banner.Node,
                }
            );
    }

    protected override void OnEnable()
    {
        _isHasBoss = false;
        healthBoss.Hide();
        waringBossTransform.Hide();
        Listen(GameSignal.Battle.OnWaringBossTransform, MoveActionWaringBoss);
        Listen(GameSignal.UI.OnOpenedChestInBattle, () => _isHasBoss = false);
        // Outside the campaign the health signals are not heard, so the health stays at zero and
        // the banner's sweep leaves the bar hidden.
        if (BattleController.Ins.ModeType != BattleModeType.CampaignMode)
            return;
        Listen(GameSignal.Battle.OnInitHealBarBoss, InitHealBoss);
        Listen(GameSignal.Battle.OnTakeDmgHealBarBoss, TakeDame);
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => CloseBar());
    }

    protected override void OnDisable()
    {
        // The sweep must be stopped too, or its later steps could show the bar again after it was
        // closed.
        _sweep?.Kill();
        CloseBar();
    }

    private static Face Banner() =>
        Kit.Card(Hue.Red, Kit.Row(32, Skull(), Kit.Text("Boss is coming!", 84).Tinted(Hue.Yellow.Gloss), Skull()))
            .Named("boss-banner")
            .Sized(1160, 190)
            .Turned(3);

    private static Sprite Skull() => Kit.Icon("icons/boss", 130).With(new Sway { Pulse = 0.1f, Period = 0.45f });

    private void MoveActionWaringBoss()
    {
        if (_isHasBoss)
            return;
        _isHasBoss = true;
        AudioManager.Ins.PlayAudio(AudioType.SFX_BossAppear);
        AudioManager.Ins.PlayMusic(AudioType.BGM_Boss);
        waringBossTransform.X = -OffScreen;
        waringBossTransform.Show();
        _sweep?.Kill();
        // The banner enters in 0.75 seconds, creeps on for 1 and leaves in 0.75. Once it has
        // reached the middle, the bar is shown if the boss has health by then.
        _sweep = Tween
            .Sequence()
            .Append(waringBossTransform.TweenMoveX(0, SweepTime).Ease(Ease.OutQuad))
            .AppendCallback(() => healthBoss.Show(_currentHeal > 0))
            .Append(waringBossTransform.TweenMoveX(Drift, HoldTime).Ease(Ease.Linear))
            .Append(waringBossTransform.TweenMoveX(OffScreen, SweepTime).Ease(Ease.InQuad))
            .OnComplete(waringBossTransform.Hide);
    }

    private void InitHealBoss(QXNumber hp)
    {
        _trail?.Kill();
        _totalHealBoss = _currentHeal = hp;
        fillHealth.Value = fillHealthWhite.Value = 1;
        healthBoss.Show();
    }

    private void TakeDame(QXNumber dmg)
    {
        _currentHeal -= dmg;
        // This return also guards the division below: a hit that comes before the health is set,
        // or after the bar is closed, leaves zero or less and never reaches the division by the
        // total.
        if (_currentHeal <= 0)
        {
            CloseBar();
            return;
        }
        // Both right-hand values are read before either bar changes, so white takes over red's old
        // fill. With 100 health and a hit of 25, red drops to 0.75 at once while white slides from
        // 1 to 0.75. A second such hit puts white at 0.75 and red at 0.5, even if the first trail
        // was unfinished.
        _trail?.Kill();
        (fillHealthWhite.Value, fillHealth.Value) = (fillHealth.Value, _currentHeal / _totalHealBoss);
        _trail = Tween
            .Float(fillHealthWhite.Value, fillHealth.Value, TrailTime, value => fillHealthWhite.Value = value)
            .Ease(Ease.InQuad);
    }

    private void CloseBar()
    {
        _trail?.Kill();
        // Zero health also tells a sweep still under way not to bring the bar back.
        _totalHealBoss = _currentHeal = QXNumber.Zero;
        healthBoss.Hide();
    }
}
