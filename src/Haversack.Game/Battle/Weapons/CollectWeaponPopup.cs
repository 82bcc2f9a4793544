/*
 * Presents a reward full screen and can be closed by a tap only once the reveal is over.
 * InitWithWeapon grows the weapon's picture straight away. InitWithStat goes through stages, each
 * started by the end of the one before: a ring with rapidly changing icons jumps in, EffectRing
 * shrinks it away, and ShowResult brings up the rolled stat. Both begin with Create, which resets
 * what an earlier reveal left behind, and share _tweenModel for the stage now running.
 */
namespace Haversack.Game.Battle;

/// <summary>Reveals a new weapon, or the stat of a library roll after a spin through all of them.</summary>
public sealed class CollectWeaponPopup : UIPopup<CollectWeaponPopup>
{
    private const float IconSize = 380;
    private const float MaxScaleModel = 1.4f;
    private const float GrowTime = 1;
    private const float JumpTime = 1;
    private const float JumpHeight = 0.5f;
    private const float RingTime = 0.5f;

    private static readonly Vector2 PosBegin = new(0, -640);

    public required Sprite iconStat;
    public required Label nameStat;
    public required Node particleMain;
    public required Graphic particleRing;
    public required Graphic particleStar;
    public required Node modelHolder;
    public required Node ringBeginHolder;
    public required Node closeHint;
    public required Button closeBtn;

    /// <summary>
    /// The stage that leads on to the next or to closing; killing it breaks off the whole chain.
    /// </summary>
    private Tween? _tweenModel;
    private Routine? _cycling;
    private Action? _whenClose;

    public override int priority => PopupPriority.Reveal;

    /// <summary>
    /// The hint's visibility is itself the state, so what the player sees and what a tap does can't
    /// disagree.
    /// </summary>
    private bool IsCanClose
    {
        get => closeHint.ActiveSelf;
        set => closeHint.Show(value);
    }

    public void InitWithWeapon(Picture model, Action? whenClose)
    {
        Create(whenClose);
        ringBeginHolder.Hide();
        iconStat.Picture = model;
        iconStat.Under(modelHolder).Scaled(0).TweenScale(MaxScaleModel, GrowTime).Ease(Ease.OutBack);
        particleMain.Show();
        // Lasts as long as the growth above, so a tap counts once the picture has its full size.
        _tweenModel = Tween.Delay(GrowTime, () => IsCanClose = true).Unscaled();
    }

    public void InitWithStat(LabInfo labInfo, Action? whenShowResult, Action? whenClose)
    {
        Create(whenClose);
        // An earlier roll leaves the ring in the middle, so it has to be put back at its start
        // before it jumps.
        ringBeginHolder.Position = PosBegin;
        // Runs alongside the jump and the shrinking, until ShowResult stops it.
        _cycling = StartRoutine(IECycleIcons());
        _tweenModel = ringBeginHolder
            .TweenJump(Vector2.Zero, JumpHeight, 1, JumpTime)
            .OnComplete(() => EffectRing(labInfo, whenShowResult));
    }

    // The opener waits for its action, also when another popup pushes this one away.
    public override void Close()
    {
        (var whenClose, _whenClose) = (_whenClose, null);
        // The field is already empty here, so a Close called from within the action can't run it a
        // second time.
        whenClose?.Invoke();
        base.Close();
        // Does nothing when no tutorial exists.
        TutorialController.Existing?.RollStatDone();
    }

    protected override void Awake() => closeBtn.Clicked += ClosePopup;

    /// <summary>
    /// The icon spin has no end of its own, so it must be stopped when the popup goes.
    /// </summary>
    protected override void OnDisable() => StopMotion();

    private static CollectWeaponPopup Build()
    {
        var stars = new ParticleStyle
        {
            Picture = "fx/star",
            Burst = 22,
            Rate = 14,
            Life = (0.9f, 1.5f),
            Speed = (260, 520),
            Size = (34, 72),
            Spin = (-160, 160),
            Drag = 0.8f,
        };
        // The close button covers the whole popup, so a tap anywhere reaches ClosePopup.
        var content = Kit.Layer(
            Kit.Plate(Theme.Dimmer, 0).Covering(),
            Kit.Layer(
                    Kit.Rays(1100, Color.White).Faded(0.6f).As(out var rays),
                    Kit.Icon("fx/glow", 760).Faded(0.7f).With(new Sway { Pulse = 0.08f }),
                    new Particles(stars).OnNode().As(out var sparks)
                )
                .As(out var main),
            Kit.Layer(Kit.Icon("fx/glow", 560).Tinted(Theme.Gold), Kit.Icon("fx/ring", 460).Tinted(Hue.Yellow.Gloss))
                .As(out var ring),
            Kit.Layer(Kit.Icon(null, IconSize).As(out var icon)).With(new Sway { Bob = 10 }).As(out var holder),
            Kit.Text("", 96).Named("stat-name").Wide(960).At(Anchor.Center, y: -330).As(out var name),
            Kit.Layer(Kit.Text("Tap to continue", Theme.LargeText).With(new Sway { Pulse = 0.04f, Period = 1.2f }))
                .At(Anchor.Bottom, y: 380)
                .As(out var hint),
            new Button().OnNode("close").Covering().As(out var close)
        );
        // particleRing is given the rays behind the model; the ring that jumps in is
        // ringBeginHolder.
        return Kit.FullPopup(
            content,
            new CollectWeaponPopup
            {
                iconStat = icon,
                nameStat = name,
                particleMain = main,
                particleRing = rays,
                particleStar = sparks,
                modelHolder = holder,
                ringBeginHolder = ring,
                closeHint = hint,
                closeBtn = close,
            }
        );
    }

    private void Create(Action? whenClose)
    {
        // Comes first, so that no stage of an earlier reveal can alter what is reset below.
        StopMotion();
        (_whenClose, IsCanClose) = (whenClose, false);
        TintParticles(Color.White);
        particleMain.Hide();
        nameStat.Hide();
        // Both kinds of reveal leave the icon under modelHolder, so it goes back into the ring at
        // normal size.
        iconStat.Under(ringBeginHolder).Offset(0, 0).Scaled(1);
        // A roll leaves the ring at scale 0 and a weapon leaves it hidden; both are undone here.
        ringBeginHolder.Scaled(1).Show();
    }

    private void StopMotion()
    {
        _tweenModel?.Kill();
        _cycling?.Stop();
        // The icon and the ring also have tweens that _tweenModel doesn't hold, such as the ring's
        // shrinking in EffectRing.
        iconStat.KillTweens();
        ringBeginHolder.KillTweens();
    }

    /// <summary>
    /// Never finishes by itself: it shows a random library icon, waits a step and repeats.
    /// </summary>
    private IEnumerator<Wait> IECycleIcons()
    {
        var library = UpgradeLabData.Ins;
        while (true)
        {
            iconStat.Picture = library.GetSpriteLabInfo(Rng.Range(0, library.labInfos.Count));
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// The ring is gone after 0.5, while the icon, still changing, takes 1 to vanish.
    /// </summary>
    private void EffectRing(LabInfo labInfo, Action? whenShowResult)
    {
        particleMain.Show();
        ringBeginHolder.TweenScale(0, RingTime);
        _tweenModel = iconStat
            .Under(modelHolder)
            .TweenScale(0, GrowTime)
            .Ease(Ease.Linear)
            .OnComplete(() => ShowResult(labInfo, whenShowResult));
    }

    private void ShowResult(LabInfo labInfo, Action? whenShowResult)
    {
        // The spin has to stop before the picture is set, or its next step would overwrite the
        // result. The icon is at scale 0 here, so the swap isn't seen.
        _cycling?.Stop();
        iconStat.Picture = labInfo.iconStat;
        TintParticles(labInfo.labType.Color);
        nameStat.Text = StatNameData.Ins[labInfo.statInfoType].urNameStat;
        nameStat.Show();
        this.WaitNewFrame(whenShowResult);
        // A tap is accepted only when the result has grown to full size.
        _tweenModel = iconStat.TweenScale(1, GrowTime).Ease(Ease.Linear).OnComplete(() => IsCanClose = true);
    }

    private void TintParticles(Color color) => particleRing.Color = particleStar.Color = color;

    private void ClosePopup()
    {
        // Guards taps only: Close itself has no such check, so other code can close the popup in
        // the middle of a reveal.
        if (!IsCanClose)
            return;
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        Close();
    }
}
