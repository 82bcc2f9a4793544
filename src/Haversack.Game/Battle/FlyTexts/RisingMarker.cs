namespace Haversack.Game.Battle;

/// <summary>A marker over a weapon piece that rises, stays a moment and returns to its pool.</summary>
public abstract class RisingMarker : Component
{
    private const float RiseSeconds = 0.25f;

    public float timeShow = 0.2f;
    public float height = 0.8f;

    private Tween? _tween;

    protected void Rise(Vector2 from)
    {
        _tween?.Kill();
        Node.WorldPosition = from;
        _tween = Tween
            .Sequence(Node)
            .Append(this.TweenMoveY(Node.Y + height, RiseSeconds).Ease(Ease.Linear))
            .AppendInterval(timeShow)
            .OnComplete(() => QXPool.DeSpawn(this));
    }
}
