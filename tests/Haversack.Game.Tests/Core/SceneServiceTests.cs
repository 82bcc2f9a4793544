/*
 * Checks the scene services that the game's components lean on: finding a manager, pooling clones,
 * delayed calls and signals. Each test runs in its own bare game and moves time itself with Step
 * and Wait. Most spawn the small Probe component, which notes where it woke and how many signals
 * it heard.
 */
namespace Haversack.Game.Tests.Core;

public sealed class SceneServiceTests : IDisposable
{
    private static readonly Template<Probe> Shot = new("shot", () => new Probe().OnNode());

    private readonly Playtest game = Playtest.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AManagerIsFoundWhileHiddenAndMadeAnewOnceDestroyed()
    {
        var placed = Stage.Current.Add(new QXPoolers().OnNode().Inactive());
        Assert.Same(placed, QXPoolers.Ins);
        placed.Node.Destroy();
        // The step lets the destruction take effect before the manager is asked for again.
        game.Step();
        Assert.Equal("QXPoolers Singleton", QXPoolers.Ins.Node.Name);
        Assert.Single(Stage.Current.FindAll<QXPoolers>());
    }

    [Fact]
    public void ThePoolReusesFreeClonesAndPlacesThemBeforeTheyWake()
    {
        // The parent's offset tells world from local positions: a clone placed locally at (1, 2)
        // would wake at (11, 2).
        var field = Stage.Current.Add(new Node().Offset(10, 0));
        var first = QXPool.Spawn(Shot, new Vector2(1, 2), field);
        var second = QXPool.Spawn(Shot, field);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector2(1, 2), first.WokeAt);

        QXPool.DeSpawn(first);
        Assert.Equal("shot_Pool", first.Node.Parent!.Name);
        Assert.Same(first, QXPool.Spawn(Shot, new Vector2(3, 4), field));
        Assert.Equal(new Vector2(3, 4), first.WokeAt);

        // Leaves the pool with a clone that no longer exists, which DeSpawnAll has to cope with
        // and Spawn must not hand out.
        first.Node.Destroy();
        game.Step();
        QXPool.DeSpawnAll(Shot);
        Assert.Same(second, QXPool.Spawn(Shot));
    }

    [Fact]
    public void APauseHoldsDelaysButNotFrameWaits()
    {
        var shot = QXPool.Spawn(Shot);
        List<string> calls = [];
        QXPool.DeSpawn(shot, 0.5f);
        shot.TimeOut(() => calls.Add("time"), 1);
        shot.Wait2NewFrame(() => calls.Add("two"));
        shot.WaitNewFrame(() => calls.Add("one"));
        // With time stopped, the frame waits still run out, while the despawn and the timed call
        // stay pending.
        Time.Scale = 0;

        game.Step();
        Assert.Equal(["one"], calls);
        game.Wait(2);
        Assert.Equal(["one", "two"], calls);
        Assert.True(shot.Node.ActiveSelf);

        Time.Scale = 1;
        // Passes both delays. The timed call still comes, although its component went back to the
        // pool half a second before.
        game.Wait(1.1f);
        Assert.False(shot.Node.ActiveSelf);
        Assert.Equal(["one", "two", "time"], calls);
    }

    [Fact]
    public void AComponentHearsOnlyWhileItIsEnabled()
    {
        var probe = QXPool.Spawn(Shot);
        probe.Hide();
        GameSignal.Battle.OnEndBattle.Dispatch();
        probe.Show();
        GameSignal.Battle.OnEndBattle.Dispatch();
        // Waking twice means listening twice, so a count of one also shows that hiding dropped the
        // first subscription.
        Assert.Equal(1, probe.Heard);
    }

    private sealed class Probe : Component
    {
        public Vector2 WokeAt;
        public int Heard;

        protected override void OnEnable()
        {
            WokeAt = Node.WorldPosition;
            Listen(GameSignal.Battle.OnEndBattle, () => Heard++);
        }
    }
}
