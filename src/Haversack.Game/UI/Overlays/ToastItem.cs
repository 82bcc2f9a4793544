/*
 * Moves one toast message through a rise, a rest and a leave, then hands itself back to the pool.
 * Text, time and resting height are set through chained calls and must be in place before Play,
 * which reads the time and height while it builds its sequence. A height from PosYWithBottomAt has
 * to be worked out after the text is set, because it measures the item as it stands. Disabling the
 * item kills the sequence.
 */
namespace Haversack.Game.UI;

public sealed class ToastItem : Component
{
    public static readonly Template<ToastItem> Plain = new("toast", () => Build(Kit.Paragraph("", 46)));
    public static readonly Template<ToastItem> Stat = new(
        "stat-toast",
        () => Build(Kit.Paragraph("", Theme.LargeText, "icons/upgrade", "icons/downgrade"))
    );
    public static readonly Template<ToastItem> Coin = new("coin-toast", BuildCoin);

    private const float RiseTime = 0.2f;
    private const float RiseDistance = 100;
    private const float LeaveTime = 0.1f;
    private const float LeaveDistance = 50;

    public required Label toastTxt;

    private Sequence? _moveSeq;
    private float _showPosY;
    private float _timeShow;

    public ToastItem SetTimeShow(float seconds)
    {
        _timeShow = seconds;
        return this;
    }

    public ToastItem SetStartPosY(float y)
    {
        _showPosY = y;
        return this;
    }

    public ToastItem SetText(string text)
    {
        toastTxt.Text = text;
        return this;
    }

    /// <summary>The resting height that puts the lower edge at a world height, for the text that the item holds now.</summary>
    public float PosYWithBottomAt(float bottom)
    {
        // Measuring moves the node, so its position is kept here and put back before the result is
        // returned.
        var offset = Node.Position;
        // Two probes give the edge at heights 0 and 1, and the straight line through them is
        // solved for the wanted edge. With edges of 2 and 1.5 a unit is worth -0.5, so a bottom of
        // 5 gives (5 - 2) / -0.5 = -6.
        var atZero = BottomAt(0);
        // A canvas need not count its heights in world units, nor in their direction.
        var perUnit = BottomAt(1) - atZero;
        Node.Position = offset;
        return (bottom - atZero) / perUnit;
    }

    public void Play(Action? onEnd)
    {
        Node.Offset(0, _showPosY - RiseDistance).Faded(0);
        _moveSeq?.Kill();
        // Each fade is joined to its move, so a rest of 1.3 seconds makes 0.2 + 1.3 + 0.1 = 1.6 in
        // all. For a height of 50 the item starts at -50, rests at 50 and leaves towards 100.
        _moveSeq = Tween
            .Sequence()
            .Append(Node.TweenFade(1, RiseTime))
            .Join(Node.TweenMoveY(_showPosY, RiseTime))
            .AppendInterval(_timeShow)
            .Append(Node.TweenMoveY(_showPosY + LeaveDistance, LeaveTime))
            .Join(Node.TweenFade(0, LeaveTime))
            .AppendCallback(onEnd)
            .OnComplete(() => QXPool.DeSpawn(this));
    }

    protected override void OnDisable() => _moveSeq?.Kill();

    private float BottomAt(float showPosY)
    {
        Node.Offset(0, showPosY);
        return Node.Box.WorldRect.Y;
    }

    private static ToastItem Build(Label text) =>
        new Panel
        {
            Color = Theme.Darkest.WithAlpha(0.95f),
            Radius = 56,
            RimColor = Hue.Dusk.Gloss,
            RimWidth = 6,
        }
            .OnNode()
            .Holding(text)
            .Padded(56, 26)
            .Margin(left: 48, right: 48)
            .Node.Add(new ToastItem { toastTxt = text });

    private static ToastItem BuildCoin() =>
        Kit.Layer(Kit.Rays(620), Kit.Text("", 130, "icons/coin").Tinted(Theme.Gold).As(out var text))
            .Add(new ToastItem { toastTxt = text });
}
