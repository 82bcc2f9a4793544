namespace Haversack.Game.Core;

/// <summary>Fades its panel out each time that it appears, and then hides itself.</summary>
public sealed class AutoDisableObjectWithFade : Component
{
    public required float showTime;
    public required Graphic panel;

    private Tween? _myTween;
    private Color _myColor;

    protected override void Awake() => _myColor = panel.Color;

    protected override void OnEnable()
    {
        panel.Color = _myColor;
        _myTween = panel.TweenAlpha(0, showTime).Ease(Ease.InBack).OnComplete(this.Hide);
    }

    protected override void OnDisable() => _myTween?.Kill();
}
