namespace Haversack.Game.UI;

/// <summary>Receives the event at the end of a view's clip.</summary>
public sealed class AnimationCallBack : Component
{
    private Action? _callBack;

    public void SetCallBack(Action? callBack) => _callBack = callBack;

    public void OnCompleteAnimation() => _callBack?.Invoke();
}
