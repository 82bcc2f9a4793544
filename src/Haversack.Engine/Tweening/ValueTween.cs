namespace Haversack.Engine.Tweening;

/// <summary>Reads a start value when it begins, then writes what follows from that value and the eased progress.</summary>
internal sealed class ValueTween<T>(Node? target, float duration, Func<T> read, Action<T, float> write)
    : Tween(target, duration)
    where T : struct
{
    private T start;

    protected override void Begin() => start = read();

    protected override void Render(float position, bool isForward) =>
        write(start, Curve.Apply(Duration > 0 ? position / Duration : 1));
}
