/*
 * Checks that those waiting on a load are called in the order they asked, that one who asks after
 * it is done is still answered, and that the load leaves no listener behind on the run.
 */
namespace Haversack.Engine.Tests;

public sealed class AssetHandleTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadCallsItsAskersInOrderAndThenLetsGoOfThem()
    {
        var listening = game.Run.ListenerCount;
        List<string> calls = [];
        var handle = AssetCatalog.Current.LoadAsync("probe", () => "loaded");
        handle.WhenDone(result => calls.Add($"first {result}"));
        handle.WhenDone(result => calls.Add($"second {result}"));
        game.Step(2);
        handle.WhenDone(result => calls.Add($"late {result}"));

        Assert.Equal(["first loaded", "second loaded", "late loaded"], calls);
        Assert.Equal(listening, game.Run.ListenerCount);
    }
}
