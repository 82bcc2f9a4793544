namespace Haversack.Game.UI;

/// <summary>The view of a tab. It opens with a motion and closes at once.</summary>
public abstract class BaseView : Component
{
    private bool _isClosed;

    public Box MyRectTransform => Node.Box;

    public UIDefaultAnimation anim => field ??= Node.Get<UIDefaultAnimation>() ?? Node.Add(new UIDefaultAnimation());

    /// <summary>The tab was chosen: refresh the content, then call <see cref="Open"/>.</summary>
    public abstract void ShowViews();

    public void Open()
    {
        if (!Node.ActiveSelf)
            OnOpen();
    }

    public void OpenAgain() => OnOpen();

    public void OnOpen()
    {
        _isClosed = false;
        anim.OnStop();
        this.Show();
        anim.OnStart();
    }

    public void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        OnClose(null);
    }

    /// <param name="onComplete">Not called: there is no closing motion to wait for.</param>
    public void OnClose(Action? onComplete)
    {
        anim.OnStop();
        this.Hide();
    }

    public void OnStop() => anim.OnStop();
}
