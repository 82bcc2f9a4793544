/*
 * Keeps routines in a list and resumes them in two passes, one for waits on a fixed step and one
 * for all other waits. Start runs a new routine to its first yield at once, and later passes take
 * it from there. Finished routines are skipped, and stay in the list and in Count until
 * ResumeInFrame removes them. An exception stops only the routine that threw it and goes to the
 * run's report.
 */
namespace Haversack.Engine.Timing;

/// <summary>Resumes a run's routines in the order in which they were started.</summary>
public sealed class RoutineScheduler(Run run)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsFinished)
            return routine;
        // Added before its first advance, so that a routine started from inside that advance comes
        // after it.
        routines.Add(routine);
        try
        {
            routine.Advance(run.Clock);
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal void ResumeAfterFixedStep() => Resume(fixedStep: true);

    internal void ResumeInFrame()
    {
        Resume(fixedStep: false);
        routines.RemoveAll(static routine => routine.IsFinished);
    }

    private void Resume(bool fixedStep)
    {
        // The count is taken once: a routine started during the pass has already run to its first
        // yield and waits for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsFinished || run.IsHeld(routine.Owner.Node))
                continue;
            try
            {
                if (fixedStep ? routine.IsDueAfterFixedStep(run.Clock) : routine.IsDueInFrame(run.Clock))
                    routine.Advance(run.Clock);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
        }
    }

    private void Fail(Routine routine, Exception exception)
    {
        routine.Stop();
        run.Report(exception);
    }
}
