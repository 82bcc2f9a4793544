/*
 * Switches screens behind a full cover in a randomly picked pattern. OpenWithPredicate stores both
 * callbacks and starts a routine, which invokes the first, waits for the predicate and then sweeps
 * the cover away. The completion callback runs last, after the cover is hidden. With isUseFlash
 * off the same order holds, but without a cover or a sweep.
 */
namespace Haversack.Game.UI;

/// <summary>Covers the picture while screens are switched, then wipes the cover away.</summary>
public sealed class FlashPanelMediator : Overlay<FlashPanelMediator>
{
    public bool isUseFlash = true;
    public float timeFadeIn = 0.4f;

    private readonly WipePattern[] imMats = Enum.GetValues<WipePattern>();
    private readonly Wipe flashIm = new Wipe().OnNode().Stretched().Blocking().Inactive();
    private Tween? _seq;
    private Action? _callback;
    private Action? _completeCallback;

    protected override OverlayOrder Order => OverlayOrder.Transition;

    public static FlashPanelMediator OpenWithPredicate(
        Func<bool> predicate,
        Action? callBack,
        Action? completeCallBack = null
    )
    {
        (Ins._callback, Ins._completeCallback) = (callBack, completeCallBack);
        // The routine reads the callbacks from the fields, so they are set before it starts.
        Ins.ShowFlash(predicate);
        return Ins;
    }

    public void ShowFlash(Func<bool> predicate)
    {
        this.Show();
        if (isUseFlash)
        {
            _seq?.Kill();
            flashIm.Pattern = imMats.GetRandom();
            // Zero is fully shut: the cover appears at once, with no closing sweep as in
            // UITransition.
            flashIm.Progress = 0;
            flashIm.Under(contentHolder).Show();
        }
        StartRoutine(IEWait(predicate));
    }

    protected override void OnDisable() => _seq?.Kill();

    private IEnumerator<Wait> IEWait(Func<bool> predicate)
    {
        // Waiting lets the shut cover reach the screen before the callback changes what lies
        // behind it.
        yield return Wait.Frame;
        if (isUseFlash)
            yield return Wait.Frame;
        _callback?.Invoke();
        yield return Wait.Until(predicate);
        RunFlash();
    }

    private void RunFlash()
    {
        _seq?.Kill();
        if (isUseFlash)
            _seq = Tween
                .Float(0, 1, timeFadeIn, progress => flashIm.Progress = progress)
                .Ease(Ease.Linear)
                .OnComplete(Finish);
        else
            Finish();
    }

    private void Finish()
    {
        flashIm.Hide();
        _completeCallback?.Invoke();
    }
}
