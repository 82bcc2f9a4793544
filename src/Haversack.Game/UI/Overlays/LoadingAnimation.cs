/*
 * Covers a load with two doors that shut, lock and open again. Build makes the nodes once; for
 * each use, Create resets them, the setters store callbacks, and one of the two start methods
 * plays the show. The short show is a single sequence of fixed length, while the long one is a
 * routine that holds the doors shut until the completion test passes. Both build their steps from
 * MoveDoors, Turn, LightOff and LightOn, and share _sequence, so that a new sequence replaces the
 * last.
 */
namespace Haversack.Game.UI;

/// <summary>Two doors close, their lock turns and its light goes out; then all of it runs backwards.</summary>
public sealed class LoadingAnimation : Component
{
    private const float LockedAngle = 90;
    /// <summary>
    /// Hung from the middle of its side, a door stands 50 over the design height at top and bottom.
    /// </summary>
    private const float DoorHeight = Camera.DesignHeight + 100;
    private const float EdgeWidth = 44;
    private const int StudCount = 9;
    private const float StudSize = 34;
    private const float StudPitch = 210;
    private const float StudInset = 40;
    private const float PanelRadius = 40;
    /// <summary>
    /// Negative, so that each sunk panel sits 10 nearer the hinge than the door's centre.
    /// </summary>
    private const float PanelShift = -10;
    /// <summary>
    /// Measured from the door's centre to a panel's centre. The two centres are 900 apart, which
    /// leaves 140 between panels 760 high.
    /// </summary>
    private const float PanelGap = 450;
    private const float PanelRim = 14;
    private const float PanelWidth = 330;
    private const float PanelHeight = 760;

    public required Node leftTrs;
    public required Node rightTrs;
    public required Node middleCircleTrs;
    public required Sprite clockCircleIm;
    public required Sprite middleLightIm;
    /// <summary>
    /// The left door's X when open; the right door takes the negated value. At 0 both are shut.
    /// </summary>
    public float doorStartPos = -960;
    public float timeMoveDoor = 0.35f;
    public float timeWait1 = 0.1f;
    public float timeRotateCircle = 0.2f;
    public float timeClockFillAmount = 0.3f;
    public float timeFading = 0.15f;
    public float timeDelayWaitOnRotateComplete = 0.2f;

    private Action? _onStartShow;
    private Action? _onHiddenScreen;
    private Action? _onStartHideLoading;
    private Action? _onCompleteLoading;
    /// <summary>
    /// Passes at once until a test is set, so a long show without one opens as soon as the light is
    /// out.
    /// </summary>
    private Func<bool> _funcLoadingComplete = () => true;
    private Sequence? _sequence;
    private Routine? _showCt;

    public static LoadingAnimation Build()
    {
        var doorLock = Kit.Layer(
            Kit.Icon("fx/glow", 460).Tinted(Theme.Gold).As(out var light),
            Kit.Icon("fx/ring", 300).Tinted(Theme.Gold).As(out var clock),
            Kit.Icon("icons/lock", 170)
        );
        // Makes a change of FillAmount sweep round the ring like a clock hand.
        clock.FillFrom = FillOrigin.Clockwise;
        // The lock hangs on the right door and travels with it. The shift of -230 is half the
        // glow's 460, which puts the lock's middle on the seam, and the right door comes later in
        // the layer, so the lock lies over both.
        var (left, right) = (Door(Anchor.Left), Door(Anchor.Right).Holding(doorLock.Floating(Anchor.Left, x: -230)));
        return Kit.Layer(left, right)
            .Stretched()
            .Add(
                new LoadingAnimation
                {
                    leftTrs = left,
                    rightTrs = right,
                    middleCircleTrs = doorLock,
                    clockCircleIm = clock,
                    middleLightIm = light,
                }
            );
    }

    // A panelled door: two sunk panels, studs along the hinge side and a brass edge where the doors meet.
    private static Node Door(Vector2 side)
    {
        // The sign turns an offset inward from the hinge: studs sit at 40 on the left door and at
        // -40 on the right.
        var (hinge, edge) = side == Anchor.Left ? (1, Anchor.Right) : (-1, Anchor.Left);
        // Centred on the door's middle: with nine studs, i = 0 gives -840, i = 4 gives 0 and i = 8
        // gives 840. Dividing by 2f would keep an even count centred too.
        var studs = Enumerable
            .Range(0, StudCount)
            .Select(i =>
                Kit.Plate(Theme.Ink, StudSize)
                    .Sized(StudSize)
                    .Holding(Kit.Plate(Theme.Gold, StudSize).Sized(StudSize - 2 * Theme.InkWidth))
                    .Floating(side, hinge * StudInset, (i - (StudCount - 1) / 2f) * StudPitch)
            );
        return Kit.Card(Hue.Dusk)
            .Sized(Camera.DesignWidth / 2, DoorHeight)
            .At(side)
            .Blocking()
            .Holding([
                SunkPanel().Floating(Anchor.Center, hinge * PanelShift, PanelGap),
                SunkPanel().Floating(Anchor.Center, hinge * PanelShift, -PanelGap),
                Kit.Card(Hue.Yellow).Sized(EdgeWidth, DoorHeight).Floating(edge),
                .. studs,
            ])
            .Node;

        // Three nested plates, 330, 316 and 302 wide, whose radii shrink along with them (40, 33,
        // 26) to keep the rims even round the corners. The innermost is shifted down by 7, so its
        // lower edge meets the middle plate's and the whole rim of 14 shows at the top, which
        // makes the panel look sunk.
        static Node SunkPanel() =>
            Kit.Plate(Theme.Ink, PanelRadius)
                .Sized(PanelWidth, PanelHeight)
                .Holding(
                    Kit.Plate(Hue.Dusk.Lip, PanelRadius - Theme.InkWidth)
                        .Sized(PanelWidth - 2 * Theme.InkWidth, PanelHeight - 2 * Theme.InkWidth)
                        .Holding(
                            Kit.Plate(Hue.Night.Gloss, PanelRadius - 2 * Theme.InkWidth)
                                .Sized(
                                    PanelWidth - 2 * Theme.InkWidth - PanelRim,
                                    PanelHeight - 2 * Theme.InkWidth - PanelRim
                                )
                                .Floating(Anchor.Center, 0, -PanelRim / 2)
                        )
                )
                .Node;
    }

    /// <summary>
    /// Call it before the setters, since it clears the four callbacks of the previous use.
    /// </summary>
    public LoadingAnimation Create()
    {
        _onStartShow = _onHiddenScreen = _onStartHideLoading = _onCompleteLoading = null;
        (leftTrs.X, rightTrs.X, middleCircleTrs.Rotation) = (doorStartPos, -doorStartPos, 0);
        // A show that was closed midway can leave the ring empty and the glow faded.
        clockCircleIm.FillAmount = middleLightIm.Node.Alpha = 1;
        return this;
    }

    public LoadingAnimation SetFuncComplete(Func<bool> isComplete) => Set(out _funcLoadingComplete, isComplete);

    public LoadingAnimation SetStartShowCallBack(Action callback) => Set(out _onStartShow, callback);

    public LoadingAnimation SetOnHideScreenCallBack(Action callback) => Set(out _onHiddenScreen, callback);

    public LoadingAnimation SetStartHideLoadingCallBack(Action callback) => Set(out _onStartHideLoading, callback);

    public LoadingAnimation SetCompleteLoadingCallBack(Action callback) => Set(out _onCompleteLoading, callback);

    /// <summary>Stays shut until the load is complete.</summary>
    public void StartShowLongTime()
    {
        this.Show();
        // An earlier routine may still be waiting for its load, and would open the doors in the
        // middle of this show.
        Executors.StopIEnumerator(_showCt);
        _showCt = Executors.RunCoroutineWithReturn(IEShow());
    }

    /// <summary>
    /// Runs through without asking the completion test. The callbacks are read while the sequence
    /// is being built, so they must be set before this call. Here the hidden-screen callback comes
    /// as soon as the doors have met, and the lock turns back while the light returns.
    /// </summary>
    public void StartShowShortTime()
    {
        this.Show();
        NewSequence()
            .AppendCallback(_onStartShow)
            .Append(MoveDoors(0))
            .AppendCallback(_onHiddenScreen)
            .Join(Turn(LockedAngle))
            .Append(LightOff())
            .AppendInterval(timeDelayWaitOnRotateComplete)
            .Append(LightOn())
            .Join(Turn(0))
            .AppendCallback(_onStartHideLoading)
            .Append(MoveDoors(doorStartPos))
            .AppendCallback(_onCompleteLoading)
            .OnComplete(this.Hide);
    }

    /// <summary>
    /// The routine runs on Executors, so it has to be stopped there as well as the doors hidden;
    /// otherwise it would go on to its opening half.
    /// </summary>
    public void Close()
    {
        Executors.StopIEnumerator(_showCt);
        this.Hide();
    }

    /// <summary>
    /// With the default times the hidden-screen callback comes 0.35 + 0.1 + 0.2 + 0.1 = 0.75
    /// seconds after the start, once the lock has turned.
    /// </summary>
    private IEnumerator<Wait> IEShow()
    {
        yield return Wait.For(
            NewSequence()
                .AppendCallback(_onStartShow)
                .Append(MoveDoors(0))
                .AppendInterval(timeWait1)
                .Append(Turn(LockedAngle))
                .AppendInterval(timeWait1)
                .AppendCallback(_onHiddenScreen)
                .Append(LightOff())
        );
        // A load that ends early still sees the doors shut fully, because the test is first asked
        // here.
        yield return Wait.Until(_funcLoadingComplete);
        yield return Wait.For(
            NewSequence()
                .Append(LightOn())
                .AppendInterval(timeWait1)
                .Append(Turn(0))
                .AppendInterval(timeWait1)
                .AppendCallback(_onStartHideLoading)
                .Append(MoveDoors(doorStartPos))
        );
        // Runs before hiding, in the same order as in the short show.
        _onCompleteLoading?.Invoke();
        this.Hide();
    }

    /// <summary>
    /// Kills the sequence before it, so that two never move the same doors. Only this outer one is
    /// kept; the helpers' sequences are nested in it.
    /// </summary>
    private Sequence NewSequence()
    {
        _sequence?.Kill();
        return _sequence = Tween.Sequence(Node);
    }

    private Sequence MoveDoors(float leftX) =>
        Tween
            .Sequence()
            .Append(leftTrs.TweenMoveX(leftX, timeMoveDoor))
            .Join(rightTrs.TweenMoveX(-leftX, timeMoveDoor));

    private Tween Turn(float angle) => middleCircleTrs.TweenRotate(angle, timeRotateCircle);

    /// <summary>
    /// The ring empties first and the glow fades after it, 0.45 seconds in all. LightOn plays the
    /// same steps in reverse order.
    /// </summary>
    private Sequence LightOff() =>
        Tween
            .Sequence()
            .Append(clockCircleIm.TweenFill(0, timeClockFillAmount))
            .Append(middleLightIm.TweenFade(0, timeFading));

    private Sequence LightOn() =>
        Tween
            .Sequence()
            .Append(middleLightIm.TweenFade(1, timeFading))
            .Append(clockCircleIm.TweenFill(1, timeClockFillAmount));

    /// <summary>
    /// The out parameter writes straight into the caller's field, which lets each setter store its
    /// value and return this for chaining in one expression.
    /// </summary>
    private LoadingAnimation Set<T>(out T stored, T value)
    {
        stored = value;
        return this;
    }
}
