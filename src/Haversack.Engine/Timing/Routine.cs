/*
 * Steps through an enumerator of waits, keeping only the wait it is on and the moment that wait
 * began. The scheduler asks one of the two due tests, and on a yes calls Advance, which runs the
 * code to its next yield and records the new wait. Once finished, it is no longer resumed.
 */
namespace Haversack.Engine.Timing;

/// <summary>A running routine. It ends by itself, when it is stopped, or when its owner is deactivated.</summary>
public sealed class Routine : IFinishing
{
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerLife;
    private bool ended;
    private Wait wait;
    private long waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        ownerLife = owner.Node.Life;
        ended = !owner.Node.ActiveInHierarchy;
    }

    /// <summary>
    /// The node's Life is compared with the value taken at the start, so a change finishes the
    /// routine without any call to Stop.
    /// </summary>
    public bool IsFinished => ended || Owner.Node.Life != ownerLife;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal bool IsDueAfterFixedStep(Clock clock) =>
        wait.Kind == WaitKind.FixedStep && clock.FixedSteps > waitingSince;

    internal bool IsDueInFrame(Clock clock) =>
        clock.Frame > waitingSince
        && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => clock.Elapsed >= due,
            WaitKind.RealSeconds => clock.Real >= due,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Finish => ((IFinishing)wait.Subject!).IsFinished,
            _ => false,
        };

    internal void Advance(Clock clock)
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }
        wait = steps.Current;
        // The due tests need a count above this one, so a wait of 0 seconds begun in frame 7 ends
        // in frame 8 at the earliest.
        waitingSince = wait.Kind == WaitKind.FixedStep ? clock.FixedSteps : clock.Frame;
        due = (wait.Kind == WaitKind.RealSeconds ? clock.Real : clock.Elapsed) + wait.Duration;
    }
}
