namespace Haversack.Engine.Tweening;

/// <summary>A tween that only takes time.</summary>
internal sealed class Interval(float duration) : Tween(null, duration)
{
    protected override void Render(float position, bool isForward) { }
}
