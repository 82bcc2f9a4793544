/*
 * Checks that a signal can be changed and dispatched again from inside its own listeners, and that
 * a repeated dispatch allocates nothing.
 */
namespace Haversack.Engine.Tests.Signals;

public class SignalTests
{
    [Fact]
    public void ADispatchCallsItsSnapshotInOrderAndMayBeReentered()
    {
        var signal = new Signal<int>();
        List<string> calls = [];
        Action<int> removed = depth => calls.Add($"removed {depth}");
        signal.AddListener(depth =>
        {
            calls.Add($"first {depth}");
            // Ends the recursion: only the outer dispatch, with 0, changes the listeners and
            // dispatches again.
            if (depth > 0)
                return;
            signal.RemoveListener(removed);
            signal.AddListener(inner => calls.Add($"added {inner}"));
            signal.Dispatch(1);
        });
        signal.AddListener(removed);

        signal.Dispatch(0);

        // The inner dispatch sees the new list, so "added 1" comes. The outer one keeps its old
        // list, so the removed listener still hears 0 and the added one doesn't.
        Assert.Equal(["first 0", "first 1", "added 1", "removed 0"], calls);
    }

    [Fact]
    public void ADispatchMakesNoGarbage()
    {
        var signal = new Signal<int, float, bool>();
        var sum = 0;
        signal.AddListener((amount, _, _) => sum += amount);
        // A first call gets one-time costs out of the way before measuring.
        signal.Dispatch(1, 0, true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Dispatch(2, 0, true);

        Assert.Equal((0L, 3), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    }
}
