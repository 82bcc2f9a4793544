/*
 * Runs one notification from parking to its return to the pool. Park fills it and resets what the
 * last use left, ShowNotify plays its entry, pause and fade, and MoveUp makes room for later ones.
 * It leaves either when its own sequence ends or when it is pushed a second time, and both ways
 * finish in Leave.
 */
namespace Haversack.Game.UI;

public sealed class NotifyBarItem : Component
{
    public static readonly Template<NotifyBarItem> Template = new("notification", Build);

    private const float ParkedX = 10000;
    private const float EntryX = 900;
    private const float EntryY = -150;
    /// <summary>
    /// The card's height of 190 and a gap of 20.
    /// </summary>
    private const float RowHeight = 210;
    private const float SlideTime = 0.3f;
    private const float SwellScale = 1.2f;
    private const float SwellTime = 0.2f;
    private const float FadeTime = 0.3f;
    private const float MoveUpTime = 0.2f;
    private const float PushedOutTime = 0.1f;

    public required Label txtDes;
    public required Sprite ic;

    private float _timeDelay = 1.5f;
    private int _countMoveUp;
    /// <summary>
    /// Set once the item is on its way out, after which MoveUp ignores it.
    /// </summary>
    private bool _completeShow;
    private Sequence? _sequence;
    private Action? _onGone;

    public bool IsCompleteMoveShow { get; private set; }

    public NotifyBarItem SetTimeShow(float seconds)
    {
        _timeDelay = seconds;
        return this;
    }

    /// <summary>Takes its content and waits off screen for its turn.</summary>
    public void Park(NotifyInfo info, Action onGone)
    {
        (txtDes.Text, ic.Picture, _onGone) = (info.description, info.icon, onGone);
        // A pooled item still has these set from its last showing, and its alpha at 0.
        IsCompleteMoveShow = _completeShow = false;
        Node.Offset(ParkedX, EntryY).Faded(1).Scaled(1);
    }

    public NotifyBarItem ShowNotify()
    {
        _countMoveUp = 0;
        // With a delay of 1.5 the whole takes 0.3 + 0.2 + 0.2 + 1.5 + 0.3 = 2.5 seconds, but the
        // next item may enter after the first 0.3.
        _sequence = Tween
            .Sequence()
            .Append(Node.Offset(EntryX, EntryY).TweenMoveX(0, SlideTime).OnComplete(() => IsCompleteMoveShow = true))
            .Append(Node.TweenScale(SwellScale, SwellTime))
            .Append(Node.TweenScale(1, SwellTime))
            .AppendInterval(_timeDelay)
            .Append(Node.TweenFade(0, FadeTime))
            .OnComplete(Leave);
        return this;
    }

    public void MoveUp()
    {
        if (!IsCompleteMoveShow || _completeShow)
            return;
        // The first push goes to -150 + 210 = 60 and lets the running sequence go on, as that does
        // not touch Y. The second heads for 270 and fades the item out on the way.
        var move = Node.TweenMoveY(EntryY + RowHeight * ++_countMoveUp, MoveUpTime);
        if (_countMoveUp == 1)
            return;
        _completeShow = true;
        // The old sequence would otherwise animate the alpha as well and call Leave a second time.
        _sequence?.Kill();
        _sequence = Tween.Sequence().Append(move).Join(Node.TweenFade(0, PushedOutTime)).OnComplete(Leave);
    }

    private static NotifyBarItem Build() =>
        Kit.Card(
                Hue.Dusk,
                Kit.Row(Kit.Picture().As(out var icon), Kit.Paragraph().Growing().As(out var text)).StretchedX()
            )
            .Sized(760, 190)
            .Node.Add(new NotifyBarItem { txtDes = text, ic = icon });

    private void Leave()
    {
        _completeShow = true;
        // A move up may still be running, and must not shift the item after it is back in the
        // pool.
        Node.KillTweens();
        QXPool.DeSpawn(this);
        _onGone?.Invoke();
    }
}
