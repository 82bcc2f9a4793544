namespace Haversack.Game.UI;

/// <summary>Swells its node for a moment when it is pressed.</summary>
public abstract class PressPulse : Component, IPressHandler
{
    public float baseScale = 1;
    public float scaleValue = 0.1f;
    public float scaleTime = 0.2f;
    public float easingTime = 0.05f;
    public Ease ease = Ease.Linear;

    private Sequence? _btnSequence;

    protected float maxScale => baseScale + scaleValue;

    void IPressHandler.OnPress()
    {
        _btnSequence?.Kill();
        _btnSequence = Tween
            .Sequence()
            .Append(Swell().Ease(ease))
            .Append(Node.TweenScale(baseScale, easingTime).Ease(ease));
    }

    protected virtual Tween Swell() => Node.TweenScale(maxScale, scaleTime);
}

/// <summary>The pulse of a widget.</summary>
public sealed class ButtonEffect : PressPulse
{
    public bool onlyScaleX;
    public bool onlyScaleY;

    protected override Tween Swell() =>
        onlyScaleX == onlyScaleY ? base.Swell()
        : onlyScaleX ? Node.TweenScaleX(maxScale, scaleTime)
        : Node.TweenScaleY(maxScale, scaleTime);
}

/// <summary>The pulse of a world object with a collider.</summary>
public sealed class ButtonObjEffect : PressPulse
{
    protected override void OnEnable() => Node.Scaled(baseScale);
}
