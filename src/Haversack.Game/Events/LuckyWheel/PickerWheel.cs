/*
 * Turns the disc to a piece that is already drawn, so the animation only shows the result. Build
 * makes the nodes, and Init must run before a spin, as it shuffles the pieces into _currentLst and
 * sets the angles. Spin records the prize as owed and starts the long turn, TrackTicks clicks
 * along the way, Settle centres the piece, and EndSpin announces it. An index means a place in
 * _currentLst throughout, so that list must not change before EndSpin.
 */
namespace Haversack.Game.Events;

/// <summary>The wheel itself. Piece i is under the pointer when the circle is turned by i pieces.</summary>
public sealed class PickerWheel : Component
{
    private const int FullTurn = 360;
    private const float DegreesPerSecond = 720;
    private const float SettleDuration = 0.2f;
    /// <summary>
    /// The share of a half piece, next to its border, where no spin lands: of 22.5 degrees, 16.875
    /// remain.
    /// </summary>
    private const float Padding = 0.25f;
    private const string Flick = "flick";

    public required List<PickerItemView> pickerItemViews;
    public required ClipPlayer animationHand;
    public required Node wheelCircle;
    public required AudioSource audioSource;
    public Ease currentEase = Ease.OutQuart;
    public AudioClipReference tickAudioClip = new("click");
    public float volume = 0.5f;
    public float pitch = 1;
    /// <summary>
    /// DegreesPerSecond times this should make whole turns, as 720 * 8 = 5760 makes 16; otherwise
    /// the long turn ends away from the drawn piece and Settle has to cover the rest.
    /// </summary>
    public float spinDuration = 8;

    private float _pieceAngle;
    private float _halfPieceAngle;
    private float _halfPieceAngleWithPaddings;
    private List<PickerWheelRewardInfo> _currentLst = [];
    private float _prevAngle;
    private float _currentAngle;
    private bool _isOnLine;
    private bool _isRebuildDue;

    public bool IsSpinning { get; private set; }

    private static PickerWheelData Data => PickerWheelData.Ins;

    /// <summary>
    /// Brings the rotation into 0 up to 360, also from below zero: -5310 % 360 is -270, and adding
    /// 360 gives 90.
    /// </summary>
    private float Angle => (wheelCircle.Rotation % FullTurn + FullTurn) % FullTurn;

    /// <param name="lamp">The ring of bulbs, which lies on the rim.</param>
    public static PickerWheel Build(Sprite lamp)
    {
        List<PickerItemView> pieces =
        [
            .. Enumerable
                .Range(0, PickerWheelData.PieceCount)
                .Select(index => PickerItemView.Build().Turned(-index * FullTurn / PickerWheelData.PieceCount)),
        ];
        var circle = Kit.Layer([Kit.Picture("wheel/disc"), .. pieces]).Named("circle");
        var hand = Kit.Picture("wheel/pointer").Floating(Anchor.Center, y: 440).Node;
        var flick = new ViewClip(Flick).Rotation(hand, (0, 24), (0.16f, 0));
        var node = Kit.Layer(Kit.Rays(1300), circle, Kit.Picture("wheel/rim"), lamp, hand);
        return node.Add(
            new PickerWheel
            {
                pickerItemViews = pieces,
                animationHand = hand.Add(new ClipPlayer(flick)),
                wheelCircle = circle,
                audioSource = node.Add(new AudioSource()),
            }
        );
    }

    public void Init()
    {
        _pieceAngle = FullTurn / pickerItemViews.Count;
        _halfPieceAngle = _pieceAngle / 2;
        _halfPieceAngleWithPaddings = _halfPieceAngle * (1 - Padding);
        _currentLst = Data.MakeReward();
        _isRebuildDue = false;
        foreach (var (index, view) in pickerItemViews.Index())
            view.Init(_currentLst[index], index, Data.GetIndexLoopReward);
        SetupAudio();
    }

    public void Spin()
    {
        // A spin that comes before the rebuild due after a rare piece must not land where the rebuild changes the piece.
        if (_isRebuildDue && !IsSpinning)
            Init();
        Spin(Data.GetIndexReward(_currentLst));
    }

    public void Spin(int index)
    {
        if (IsSpinning)
            return;
        IsSpinning = true;
        Data.Owe(_currentLst[index]);
        GameSignal.LuckySpin.OnStartSpin.Dispatch();

        var centre = -_pieceAngle * index;
        var landing = Rng.Range(centre - _halfPieceAngleWithPaddings, centre + _halfPieceAngleWithPaddings);
        // The tween's target is absolute, so the turns of the last spin are dropped first; from
        // -5310 the next spin would hardly move.
        wheelCircle.Rotation = _prevAngle = _currentAngle = Angle;
        _isOnLine = false;
        // For index 2 the centre is -90, and a landing there gives 360 + 90 - 5760 = -5310. That
        // is 90 within one turn, which brings the piece placed at -90 under the pointer.
        wheelCircle
            .TweenRotate(FullTurn - (landing + DegreesPerSecond * spinDuration), spinDuration)
            .Ease(currentEase)
            .OnUpdate(TrackTicks)
            .OnComplete(() => Settle(index));
    }

    protected override void OnEnable() => Listen(GameSignal.LuckySpin.OnCollectSpecialSpin, OnCollectSpecialSpin);

    private void SetupAudio()
    {
        (audioSource.Volume, audioSource.Pitch) = (volume, pitch);
        tickAudioClip.LoadAssetAsync().WhenDone(clip => audioSource.Clip = clip);
    }

    private void TrackTicks()
    {
        // Each half piece passed flips _isOnLine, and every second flip ticks, so from rest the
        // first tick comes after about 45 degrees, not 22.5.
        if (MathF.Abs(_prevAngle - _currentAngle) >= _halfPieceAngle)
        {
            if (_isOnLine)
                Tick();
            (_prevAngle, _isOnLine) = (_currentAngle, !_isOnLine);
        }
        _currentAngle = Angle;
    }

    private void Tick()
    {
        animationHand.Play(Flick);
        if (GameSettingsModel.Instance.isSoundOn.Value)
            audioSource.Play();
    }

    private void Settle(int index)
    {
        animationHand.Stop();
        animationHand.Node.Rotation = 0;
        // IEEERemainder gives the shorter way round, from -180 to 180: for index 0 at 350 degrees
        // it is 10, not -350.
        wheelCircle
            .TweenRotateBy(MathF.IEEERemainder(index * _pieceAngle - Angle, FullTurn), SettleDuration)
            .Ease(currentEase)
            .OnComplete(() => EndSpin(index));
    }

    private void EndSpin(int index)
    {
        // IsSpinning is still true for the listeners, so a spin or a close that one of them asks
        // for is refused.
        GameSignal.LuckySpin.OnEndSpin.Dispatch(_currentLst[index], index, Data.GetIndexLoopReward);
        IsSpinning = false;
    }

    /// <summary>A rare piece, once paid, gives its place to the next extra piece.</summary>
    private void OnCollectSpecialSpin(PickerWheelRewardInfo piece)
    {
        if (!piece.IsRare)
            return;
        // The flag lets one rebuild serve several signals; if Spin rebuilds first, the waiting
        // callback finds nothing to do.
        _isRebuildDue = true;
        this.WaitNewFrame(() =>
        {
            if (_isRebuildDue)
                Init();
        });
    }
}
