/*
 * Shows a pooled spinner over a dimmed, blocked screen. Appear fades it in and may start a timer;
 * FadeAway, called by that timer or by Loading, fades it out and gives it back to the pool.
 * OnDisable ends what is still running, so that nothing carries over into the next use.
 */
namespace Haversack.Game.UI;

public sealed class LoadingItem : Component
{
    public static readonly Template<LoadingItem> Template = new("spinner", Build);

    private const float FadeTime = 0.2f;

    public required Node rotateGo;
    public float rotateSpeed = 200;
    public float timeAutoStop = 5;

    private Tween? _fadeTween;
    private Tween? _timer;
    private bool _isLeaving;

    public void Appear(bool isAutoClose)
    {
        _isLeaving = false;
        _fadeTween = Node.Faded(0).TweenFade(1, FadeTime);
        if (isAutoClose)
            _timer = Tween.Delay(timeAutoStop, FadeAway);
    }

    public void FadeAway()
    {
        // The timer and Loading.Close can both get here; a second call would start the fade over.
        if (_isLeaving)
            return;
        _isLeaving = true;
        _fadeTween?.Kill();
        _fadeTween = Node.TweenFade(0, FadeTime).OnComplete(() => QXPool.DeSpawn(this));
    }

    /// <summary>
    /// At 200 degrees a second a full turn takes 1.8 seconds.
    /// </summary>
    protected override void Update() => rotateGo.Rotation -= rotateSpeed * Time.Delta;

    protected override void OnDisable()
    {
        // Left running after an early close, the timer would fade out whoever uses this spinner
        // next.
        _timer?.Kill();
        _fadeTween?.Kill();
        rotateGo.Rotation = 0;
    }

    private static LoadingItem Build() =>
        Kit.Plate(Theme.Dimmer.WithAlpha(0.65f), 0)
            .Stretched()
            .Blocking()
            .Holding(Kit.Icon("icons/spinner", 180).As(out var wheel))
            .Node.Add(new LoadingItem { rotateGo = wheel.Node });
}
