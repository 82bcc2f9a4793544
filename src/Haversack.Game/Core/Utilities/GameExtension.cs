namespace Haversack.Game.Core;

/// <summary>
/// Showing, hiding and waiting. A wait runs on <see cref="Executors"/>, so its callback comes whatever becomes of the
/// asker, which may be null. Frame waits go on during a pause, and no wait follows the game speed.
/// </summary>
public static class GameExtension
{
    public static void Show(this IHasNode target, bool shown = true) => target.Node.SetActive(shown);

    public static void Hide(this IHasNode target) => target.Node.SetActive(false);

    public static Routine WaitNewFrame(this IHasNode? asker, Action? callback) => After(Wait.Frame, callback);

    public static Routine Wait2NewFrame(this IHasNode? asker, Action? callback) =>
        After(Wait.Frame, callback, times: 2);

    /// <summary>Calls back at the start of the next frame, as <see cref="WaitNewFrame"/> does, not at the end of this one.</summary>
    public static Routine WaitEndOfFrame(this IHasNode? asker, Action? callback) => asker.WaitNewFrame(callback);

    public static Routine TimeOut(this IHasNode? asker, Action? callback, float delay) =>
        After(Wait.Seconds(delay), callback);

    public static Routine WaitUntil(this IHasNode? asker, Func<bool> condition, Action? callback) =>
        After(Wait.Until(condition), callback);

    public static void ChangeAnchorX(this IHasNode target, float x) => target.Node.X = x;

    public static void ChangeAnchorY(this IHasNode target, float y) => target.Node.Y = y;

    public static void ChangeSizeX(this IHasNode target, float width) => target.Node.Box.Width = width;

    public static void ChangeSizeY(this IHasNode target, float height) => target.Node.Box.Height = height;

    public static void SetLeft(this IHasNode target, float margin) =>
        target.Node.Box.Margin = target.Node.Box.Margin with { Left = margin };

    public static void SetRight(this IHasNode target, float margin) =>
        target.Node.Box.Margin = target.Node.Box.Margin with { Right = margin };

    public static void ChangeAlpha(this IHasNode target, float alpha) => target.Node.Alpha = alpha;

    private static Routine After(Wait wait, Action? callback, int times = 1) =>
        Executors.RunCoroutineWithReturn(IEWait(wait, callback, times));

    private static IEnumerator<Wait> IEWait(Wait wait, Action? callback, int times)
    {
        for (var i = 0; i < times; i++)
            yield return wait;
        callback?.Invoke();
    }
}
