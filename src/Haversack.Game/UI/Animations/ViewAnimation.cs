namespace Haversack.Game.UI;

/// <summary>Keeps the two one-shot callbacks of an <see cref="IAnimation"/>.</summary>
public abstract class ViewAnimation : Component, IAnimation
{
    public Action? OnReverseCompleteCallBack { get; set; }
    public Action? OnStartCompleteCallBack { get; set; }

    public abstract IAnimation OnStart();

    public abstract IAnimation OnReverse();

    public abstract IAnimation OnStop();

    public IAnimation SetStartCompleteCallback(Action? callback)
    {
        OnStartCompleteCallBack = callback;
        return this;
    }

    public IAnimation SetReverseCompleteCallBack(Action? callback)
    {
        OnReverseCompleteCallBack = callback;
        return this;
    }

    // Each is cleared before it is called, because the callback may set the next one.
    protected void CompleteStart()
    {
        (var callback, OnStartCompleteCallBack) = (OnStartCompleteCallBack, null);
        callback?.Invoke();
    }

    protected void CompleteReverse()
    {
        (var callback, OnReverseCompleteCallBack) = (OnReverseCompleteCallBack, null);
        callback?.Invoke();
    }
}
