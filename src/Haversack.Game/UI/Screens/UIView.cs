/*
 * Opens full screens, one replacing another, and keeps a stack of those to return to. A forward
 * opening goes through Request to OpenScreenWithInstance, while going back pops the stack and goes
 * through OpenView. Both use Remember to get the screen being left and, if asked, push it. The
 * current screen and the history live in one shared State, and closing a screen does not clear the
 * current one: an opening replaces it.
 */
namespace Haversack.Game.UI;

/// <summary>A full screen with a history to go back through. Derive from <see cref="UIView{T}"/>.</summary>
public abstract class UIView : UIBaseView
{
    public static ScreenData ScreenData => Run.Local<ScreenData>();
    public static Stack<UIView> HistoryView => Shared.History;
    public static UIView? currentScreen => Shared.Current;

    private protected static ViewRegistry<UIView> Screens => Shared.Screens;

    private static State Shared => Run.Local<State>();

    public static void PreloadAsyncView(Type type) => ScreenData.GetScreenAsync(type);

    public static void OpenScreenByTypeAsync(Type type, bool remember) => Request(type, remember, null);

    public static void OpenScreenWithInstance(Type type, UIView instance, bool remember)
    {
        // Asking for the screen that is already current neither reopens it nor adds it to the
        // history. Request still invokes its onComplete.
        if (currentScreen?.GetType() == type)
            return;
        Remember(remember)?.OnClose(null);
        instance.Open();
    }

    public static void OpenView(UIView view, bool remember, bool isUseTransition)
    {
        // This must come before Shared.Current changes, or Switch would close the new view instead
        // of the old one.
        var previous = Remember(remember);
        // The view already exists, so the flash has nothing to wait for after the switch.
        if (isUseTransition)
            FlashPanelMediator.OpenWithPredicate(() => true, Switch);
        else
            Switch();
        // With a transition, Switch runs some frames later, so the current screen is already the
        // new one while the old one still shows.
        Shared.Current = view;

        void Switch()
        {
            previous?.Close();
            view.Open();
        }
    }

    public static void OpenPrevious() => GoBack(isUseTransition: false);

    public void ShowLast(bool isUseTransition) => GoBack(isUseTransition);

    public override void OnOpen()
    {
        ShowInFront();
        base.OnOpen();
        Shared.Current = this;
    }

    /// <summary>
    /// A motion still under way is stopped first, and the closing is finished only when the reverse
    /// motion ends.
    /// </summary>
    public override void OnClose(Action? onComplete) =>
        anim.OnStop().SetReverseCompleteCallBack(() => FinishClosing(onComplete)).OnReverse();

    private protected static void Request(Type type, bool remember, Action<UIView>? onComplete) =>
        Screens.Request(
            type,
            ScreenData.GetScreenAsync(type),
            screen =>
            {
                OpenScreenWithInstance(type, screen, remember);
                onComplete?.Invoke(screen);
            }
        );

    private static UIView? Remember(bool remember)
    {
        // The current screen is returned whether or not it is pushed, since the caller has to
        // close it either way. It is null before the first opening.
        if (remember && currentScreen is not null)
            HistoryView.Push(currentScreen);
        return currentScreen;
    }

    private static void GoBack(bool isUseTransition)
    {
        // The screen being left is not remembered, or going back twice would bounce between two
        // screens. With A and B in the history and C current, this opens B and leaves only A. An
        // empty history does nothing.
        if (HistoryView.TryPop(out var last))
            OpenView(last, remember: false, isUseTransition);
    }

    private sealed class State
    {
        public readonly ViewRegistry<UIView> Screens = new(ObjectID.ScreenHolder);
        public readonly Stack<UIView> History = [];
        public UIView? Current;
    }
}

/// <summary>A screen with one instance, made on first use by the class's own <c>static T Build()</c>.</summary>
public abstract class UIView<T> : UIView
    where T : UIView<T>
{
    /// <summary>
    /// OnOpen sets the current screen, so this turns true when the requested screen opens. The
    /// flash uses it to know when to lift its cover.
    /// </summary>
    public static Func<bool> IsLoaded => () => currentScreen is T;

    public static void OpenViewAsync(Action<T>? onComplete = null, bool remember = false, bool isUseTransition = false)
    {
        if (isUseTransition)
            OpenWithTransitionAsync(onComplete, remember);
        else
            _OpenViewAsync(onComplete, remember);
    }

    /// <summary>
    /// The request is made inside the callback, so the switch happens behind the cover.
    /// </summary>
    public static void OpenWithTransitionAsync(Action<T>? onComplete, bool remember) =>
        FlashPanelMediator.OpenWithPredicate(IsLoaded, () => _OpenViewAsync(onComplete, remember));

    public static void OpenScreenWithInstance(T instance, bool remember) =>
        OpenScreenWithInstance(typeof(T), instance, remember);

    public static AssetHandle<Template<UIView>> PreloadView() => ScreenData.GetScreenAsync<T>();

    public static T? GetView() => (T?)Screens.Find(typeof(T));

    public static void CloseView() => GetView()?.Close();

    private static void _OpenViewAsync(Action<T>? onComplete, bool remember) =>
        Request(typeof(T), remember, screen => onComplete?.Invoke((T)screen));
}
