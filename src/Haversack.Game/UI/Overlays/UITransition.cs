/*
 * Runs a load behind a dotted cover. Transition starts a routine that shuts the cover, invokes the
 * load, polls isComplete until it holds, then opens the cover and hides it. Each sweep is awaited,
 * so the load starts only once the picture is fully covered.
 */
namespace Haversack.Game.UI;

/// <summary>Wipes the picture shut, has something loaded, and wipes it open again.</summary>
public sealed class UITransition : Overlay<UITransition>
{
    public bool useUnscaledDeltaTime = true;
    public float transitionDuration = 0.4f;

    private readonly Wipe rawIm = new Wipe { Pattern = WipePattern.Dots }
        .OnNode()
        .Stretched()
        .Blocking();

    protected override OverlayOrder Order => OverlayOrder.Transition;

    public void Transition(Action? load, Func<bool> isComplete) => StartRoutine(IETransition(load, isComplete));

    private IEnumerator<Wait> IETransition(Action? load, Func<bool> isComplete)
    {
        rawIm.Under(contentHolder).Show();
        // A wipe at 1 shows everything and at 0 nothing, so going from 1 to 0 shuts it.
        yield return Sweep(1, 0);
        load?.Invoke();
        yield return Wait.Until(isComplete);
        yield return Sweep(0, 1);
        rawIm.Hide();
    }

    private Wait Sweep(float from, float to)
    {
        rawIm.Progress = from;
        var sweep = Tween.Float(from, to, transitionDuration, progress => rawIm.Progress = progress);
        return Wait.For(sweep.Ease(Ease.InQuad).Unscaled(useUnscaledDeltaTime));
    }
}
