/*
 * Checks when and in what order routines resume. The tests start routines on one body in a bare
 * game, let time run, and compare the notes the routines left in the shared list with the expected
 * order; the walking test compares a position instead.
 */
namespace Haversack.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> calls = [];
    private readonly KinematicBody owner = Stage.Current.Add(new KinematicBody().OnNode());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pause_holds_scaled_waits_but_not_frames_or_real_time()
    {
        Time.Scale = 0;
        After(Wait.Seconds(0.1f), "scaled");
        After(Wait.FixedStep, "fixed");
        After(Wait.RealSeconds(0.1f), "real");
        After(Wait.Frame, "first");
        After(Wait.Frame, "second");
        After(Wait.Until(() => calls.Contains("real")), "condition");
        game.Wait(1);
        Assert.Equal(["first", "second", "real", "condition"], calls);
        Time.Scale = 1;
        game.Wait(0.2f);
        // The first four notes were checked above, so the slice holds just what resumed after the
        // pause; a fixed step comes round before 0.1 seconds are over.
        Assert.Equal(["fixed", "scaled"], calls[4..]);
    }

    [Fact]
    public void A_routine_that_hides_its_owner_runs_to_its_next_wait_and_dies()
    {
        After(Wait.Frame, "sibling");
        owner.StartRoutine(Hide());
        // Switching the node back on must not revive anything: the sibling's wait is gone as well
        // as the rest of Hide.
        owner.Node.SetActive(true);
        game.Step(3);
        Assert.Equal(["hidden"], calls);

        IEnumerator<Wait> Hide()
        {
            owner.Node.SetActive(false);
            calls.Add("hidden");
            yield return Wait.Frame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_body_moves_once_in_each_fixed_step()
    {
        owner.StartRoutine(Walk());
        game.Wait(2);
        // 1.5 units a second for 2 seconds make 3; moving twice in a step would give about 6.
        Assert.InRange(owner.Node.X, 2.95f, 3.01f);

        IEnumerator<Wait> Walk()
        {
            while (true)
            {
                owner.MovePosition(owner.Node.WorldPosition + new Vector2(1.5f * Time.FixedDelta, 0));
                yield return Wait.FixedStep;
            }
        }
    }

    private void After(Wait wait, string note)
    {
        owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            calls.Add(note);
        }
    }
}
