using static Haversack.Game.Services.AnalyticsEvent.CharacterProgress;

namespace Haversack.Game.Progression;

/// <summary>
/// After a chapter's first win: the step towards the hero who is won by progress, which the battle has already taken.
/// The last step owned him with his weapon; the claim shows him arriving.
/// </summary>
public sealed class UnlockNewCharPopup : UIPopup<UnlockNewCharPopup>
{
    private const float DurationEffect = 1.2f;
    private const float TrackWidth = 720;
    private const float FigureSize = 560;
    private const float ShrinkTime = 1;
    private const float ShrunkScale = 0.2f;
    private const float FlightTime = 0.75f;
    private const float EdgeWave = 0.04f;

    // The hidden hero is his outline's shape in one flat shade, darker than the rays behind him, caught at its upper
    // left edge by a soft light, so that nothing of his face or colours shows before the reveal.
    private static readonly Color Shade = Theme.Darkest;
    private static readonly Color RimLight = Hue.Blue.Gloss.WithAlpha(0.55f);
    private static readonly Vector2 RimOffset = new(-9, 9);

    private static readonly Template<Sprite> heroModel = new("flying-hero", () => Kit.Icon(null, FigureSize));

    public required Bar fillProcess;
    public required Sprite fillModel;
    public required Label processText;
    public required Node arrowMove;
    public required CustomSelectButton mtBtn;
    public required Label textBtn;
    public required Node modelSprite;
    public required Node modelSkeleton;

    /// <summary>The hero's face at the end of the track, which keeps the secret until the reveal.</summary>
    public required Sprite faceMark;

    private Action? _callback;
    private Tween? _progress;
    private bool _isClaimPending;

    private static HeroData Hero =>
        AllHeroData.Ins.GetHeroDataProcess() ?? throw new InvalidOperationException("No hero is won by progress.");

    private static bool IsComplete => Hero.GetCurrentProcess() >= Hero.levelUnlock;

    /// <param name="callback">Runs a frame after the popup closes.</param>
    public void Init(Action? callback)
    {
        _callback = callback;
        var step = Hero.GetCurrentProcess();
        _isClaimPending = IsComplete;
        ShowProgress(step - 1);
        textBtn.Text = IsComplete ? "Claim" : "Next";
        mtBtn.IsSelect = IsComplete;
        mtBtn.Hide();
        Reveal(false);
        anim.SetStartCompleteCallback(() =>
            _progress = Tween
                .Float(step - 1, step, DurationEffect, ShowProgress)
                .Ease(Ease.Linear)
                .OnComplete(OnArrived)
        );
        AnalyticsUtils.LogEventsAPI(OPEN_CHARACTER_PROGRESS);
    }

    // The way home waits for the callback, also when another popup pushes this one away.
    public override void Close()
    {
        base.Close();
        _progress?.Kill();
        this.WaitNewFrame(_callback);
        _callback = null;
    }

    protected override void Awake() => mtBtn.onClick += OnBtn;

    protected override void OnDisable()
    {
        if (TryClaim())
            AnalyticsUtils.LogEventsAPI(AUTO_CLAIM_CHARACTER_PROGRESS);
    }

    private static UnlockNewCharPopup Build()
    {
        var shadow = Silhouette(new Sprite(Hero.heroUI) { FillFrom = FillOrigin.Top, EdgeWave = EdgeWave })
            .OnNode()
            .Sized(FigureSize);
        var figure = Kit.Layer(
            Kit.Rays(1100),
            Kit.Layer(Rim(Kit.Icon(Hero.heroUI, FigureSize)), Kit.Icon(Hero.heroUI, FigureSize), shadow)
                .As(out var locked),
            new Rig(Hero.heroUI, loop: "win").OnNode().Sized(FigureSize).As(out var revealed)
        );
        var track = Kit.Layer(
            Kit.Bar(Hue.Green, 64).As(out var bar),
            Kit.Layer([.. Enumerable.Range(1, Hero.levelUnlock - 1).Select(StepMark)]).Covering(),
            Silhouette(Kit.Icon(Hero.heroUIImg, 112))
                .Floating(Anchor.Center, PlaceOf(Hero.levelUnlock))
                .As(out var face),
            Kit.Icon("icons/arrow-down", 84).Floating(Anchor.Center, y: 84).As(out var arrow)
        );
        var content = Kit.Column(
            Kit.Well(figure).With(new Clip()).StretchedX(),
            Kit.Text(Hero.nameHero, 76).Tinted(Theme.Gold),
            track.Wide(TrackWidth).Margin(top: 60),
            Kit.Title().Named("percent").As(out var percent),
            Kit.Layer(Kit.Button("continue", "").Wide(440).As(out var button)).Tall(128)
        );
        return Kit.Popup(
            Kit.Frame("New Hero", content.StretchedX()).Before("backgrounds/camp"),
            new UnlockNewCharPopup
            {
                fillProcess = bar,
                fillModel = shadow,
                processText = percent,
                arrowMove = arrow.Node,
                mtBtn = button.Selectable(new ChangeHue(button.Face, Hue.Green, Hue.Blue)),
                textBtn = button.Label,
                modelSprite = locked,
                modelSkeleton = revealed.Node,
                faceMark = face,
            },
            Dismiss.Never
        );
    }

    private static Sprite StepMark(int step) => Kit.Icon("icons/star", 76).Floating(Anchor.Center, PlaceOf(step));

    private static Sprite Silhouette(Sprite picture) => Shaded(picture, true);

    private static Sprite Shaded(Sprite picture, bool isShaded)
    {
        (picture.Flat, picture.Color) = isShaded ? (true, Shade) : (false, Color.White);
        return picture;
    }

    // Behind the figure, a little up and to the left: only its edge peeks out.
    private static Sprite Rim(Sprite picture)
    {
        (picture.Flat, picture.Color) = (true, RimLight);
        return picture.Offset(RimOffset.X, RimOffset.Y);
    }

    private static float PlaceOf(float step) => (step / Hero.levelUnlock - 0.5f) * TrackWidth;

    /// <summary>Once, however the popup goes away, once the hero is complete.</summary>
    private bool TryClaim()
    {
        if (!_isClaimPending)
            return false;
        _isClaimPending = false;
        GameSignal.UI.OnCheckNotify.Dispatch();
        return true;
    }

    private void ShowProgress(float step)
    {
        var share = step * Hero.progressPercentage;
        (fillProcess.Value, fillModel.FillAmount) = (share, 1 - share);
        processText.Text = $"{share * 100:F0}%";
        // The arrow stands on the first point from the start.
        arrowMove.X = PlaceOf(MathF.Max(1, step));
    }

    private void Reveal(bool isRevealed)
    {
        modelSprite.Show(!isRevealed);
        modelSkeleton.Show(isRevealed);
        Shaded(faceMark, !isRevealed);
    }

    private void OnArrived()
    {
        mtBtn.Show();
        Reveal(IsComplete);
        if (IsComplete)
            AnalyticsUtils.LogEventsAPI(COMPLETE_CHARACTER_PROGRESS);
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        if (TryClaim())
        {
            FlyToHeroTab();
            AnalyticsUtils.LogEventsAPI(CLAIM_CHARACTER_PROGRESS);
        }
        Close();
    }

    private void FlyToHeroTab()
    {
        if (
            DestinationPoint.First(DestinationType.TopUIHolder) is not { } holder
            || DestinationPoint.First(DestinationType.HeroBtnTab) is not { } tab
        )
            return;
        var figure = QXPool.Spawn(heroModel, modelSkeleton.WorldPosition, holder).Scaled(1);
        figure.Picture = Hero.heroUI;
        GameSignal.UI.OnStartUpTopUI.Dispatch(tab);
        this.WaitNewFrame(() =>
        {
            figure.TweenScale(ShrunkScale, ShrinkTime);
            figure
                .TweenWorldMove(tab.WorldPosition, FlightTime)
                .Ease(Ease.InQuad)
                .OnComplete(() =>
                {
                    QXPool.DeSpawn(figure);
                    GameSignal.UI.OnMakeHighLight.Dispatch();
                });
        });
    }
}
