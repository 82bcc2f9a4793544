namespace Haversack.Game.UI;

/// <summary>A modal panel. Derive from <see cref="UIPopup{T}"/>.</summary>
public abstract class UIPopup : UIBaseView
{
    public bool showMrecBanner;

    private bool _pauses;
    private Routine? _hold;

    public static PopupData PopupData => Run.Local<PopupData>();

    /// <summary>The popups that are open or still closing, in the order in which they opened.</summary>
    public static IReadOnlyList<UIPopup> ActivePopups => Shared.Active;

    public static bool IsPopupOn => ActivePopups.Count > 0;

    /// <inheritdoc cref="PopupPriority"/>
    public virtual int priority => PopupPriority.Default;

    /// <summary>True from the start of a close until the next opening.</summary>
    public bool IsClosed { get; private set; }

    private protected static ViewRegistry<UIPopup> Popups => Shared.Popups;

    private static State Shared => Run.Local<State>();

    public static void CloseAllPopup()
    {
        foreach (var popup in Popups.All)
            popup.Close();
    }

    public override void OnOpen()
    {
        IsClosed = false;
        Node.Interactable = true;
        ShowInFront();
        if (!Shared.Active.Contains(this))
            Shared.Active.Add(this);
        base.OnOpen();

        if (showMrecBanner)
            Shared.IsMRecShowing |= AdsManager.Ins.IsMrecBannerAvailable();
        else if (Shared.IsMRecShowing && AdsManager.Ins.IsMrecBannerAvailable())
            HideBanner();
    }

    public override void OnClose(Action? onComplete)
    {
        if (IsClosed)
            return;
        IsClosed = true;
        // The second half of a double tap must not pay or grant again.
        Node.Interactable = false;
        Resume();
        if (showMrecBanner)
            HideBanner();
        anim.SetReverseCompleteCallBack(() => Leave(onComplete)).OnReverse();
    }

    /// <summary>Holds the game still from the end of this opening's motion until the popup starts to close.</summary>
    protected void PauseOnceOpen()
    {
        Resume();
        _pauses = true;
        anim.SetStartCompleteCallback(() => _hold = StartRoutine(IEHold()));
    }

    protected override void OnDestroy() => Shared.Active.Remove(this);

    private static void HideBanner()
    {
        Shared.IsMRecShowing = false;
        AdsManager.Ins.HideMRecBanner();
    }

    // The spinner and other popups move on scaled time. Frozen in front of this one, they would block it for good.
    private IEnumerator<Wait> IEHold()
    {
        Predicate<UIPopup> isInTheWay = other => other.IsClosed || other.priority > priority;
        while (true)
        {
            Time.Scale = Loading.IsShown || Shared.Active.Exists(isInTheWay) ? 1 : 0;
            yield return Wait.Frame;
        }
    }

    private void Resume()
    {
        if (!_pauses)
            return;
        _pauses = false;
        _hold?.Stop();
        // A close that cuts the opening short must not leave the pause behind for the next opening.
        anim.SetStartCompleteCallback(null);
        Time.Scale = 1;
    }

    private void Leave(Action? onComplete)
    {
        try
        {
            FinishClosing(onComplete);
        }
        finally
        {
            // The continuation may have opened this very popup again.
            if (IsClosed)
                Shared.Active.Remove(this);
        }
    }

    private sealed class State
    {
        public readonly ViewRegistry<UIPopup> Popups = new(ObjectID.PopupHolder);
        public readonly List<UIPopup> Active = [];
        public bool IsMRecShowing;
    }
}

/// <summary>
/// A popup with one instance, made on first use by the class's own <c>static T Build()</c> and kept for reuse.
/// </summary>
public abstract class UIPopup<T> : UIPopup
    where T : UIPopup<T>
{
    /// <param name="onComplete">Fills the popup. It runs on every opening, after the motion has begun.</param>
    public static void OpenViewAsync(Action<T>? onComplete = null) =>
        Popups.Request(
            typeof(T),
            PopupData.GetPopupAsync<T>(),
            popup =>
            {
                OpenPopupWithInstance(popup);
                onComplete?.Invoke((T)popup);
            }
        );

    /// <summary>Loads it ahead, so that even its first opening happens inside the call that asks for it.</summary>
    public static void Preload() => PopupData.GetPopupAsync<T>();

    public static void OpenPopupWithInstance(UIPopup instance)
    {
        foreach (var other in Popups.All)
            if (other != instance && other.priority >= instance.priority && other.Node.ActiveInHierarchy)
                other.Close();
        instance.Open();
    }

    public static T? GetView() => (T?)Popups.Find(typeof(T));

    public static void CloseView() => GetView()?.Close();

    public override void Close()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Close);
        base.Close();
    }
}
