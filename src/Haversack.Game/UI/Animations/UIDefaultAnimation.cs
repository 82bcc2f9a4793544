/*
 * Runs one sequence at a time. Starting or reversing kills the previous sequence, makes a new one
 * on the node and hands it to the matching compose hook to fill. Stopping only pauses the
 * sequence, which stays held until the next start or reverse replaces it.
 */
namespace Haversack.Game.UI;

/// <summary>No motion: it completes on the next tween update. Subclasses fill its two sequences.</summary>
public class UIDefaultAnimation : ViewAnimation
{
    private Sequence? mainSequence;

    public void Play() => OnStart();

    public override IAnimation OnStart()
    {
        ComposeStart(Replace(CompleteStart));
        return this;
    }

    public override IAnimation OnReverse()
    {
        ComposeReverse(Replace(CompleteReverse));
        return this;
    }

    public override IAnimation OnStop()
    {
        mainSequence?.Pause();
        return this;
    }

    protected virtual void ComposeStart(Sequence motion) { }

    protected virtual void ComposeReverse(Sequence motion) { }

    private Sequence Replace(Action onComplete)
    {
        mainSequence?.Kill();
        return mainSequence = Tween.Sequence(Node).OnComplete(onComplete);
    }
}
