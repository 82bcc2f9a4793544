/*
 * Open and Close pass to OnOpen and OnClose, which stop the current motion before playing the
 * animation forwards or in reverse. The node is hidden only once the reverse motion completes.
 */
namespace Haversack.Game.UI;

/// <summary>A popup or screen: it opens and closes through the <see cref="IAnimation"/> on its node.</summary>
public abstract class UIBaseView : Component, IView, IAnimate
{
    public IAnimation anim => field ??= Node.Get<IAnimation>() ?? Node.Add(new UIDefaultAnimation());

    public void Open() => OnOpen();

    public virtual void Close() => OnClose(null);

    public virtual void OnOpen() => anim.OnStop().OnStart();

    public void OnStop() => anim.OnStop();

    public virtual void OnClose(Action? onComplete) => anim.OnStop().OnReverse().SetReverseCompleteCallBack(this.Hide);

    protected void ShowInFront()
    {
        this.Show();
        Node.SetAsLastSibling();
    }

    protected void FinishClosing(Action? onComplete)
    {
        Log.Info($"Close View: {Node.Name}");
        // Hidden before the callback runs, so whatever the callback opens finds this view already
        // gone.
        this.Hide();
        onComplete?.Invoke();
    }
}
