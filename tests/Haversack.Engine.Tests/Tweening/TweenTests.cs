/*
 * Checks how tweens and sequences move a node, call back and end. The tests build tweens in a bare
 * game, advance it with Wait or Step, then compare the node's position or the order of the notes
 * that callbacks wrote into the shared list. Several also read the count of running tweens, to see
 * that finished or killed ones are let go.
 */
namespace Haversack.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> calls = [];
    private readonly Node node = Stage.Current.Add(new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // A thousandth of the way may change the value by at most 0.025. The range covers both
        // signs because an ease may run backwards for a while: InBack falls to -0.1 at 0.42.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.025f, 0.025f);
        Assert.Equal(-0.1f, Ease.InBack.Apply(0.42f), 0.001f);
    }

    [Fact]
    public void A_hidden_node_moves_out_quad_and_arrives_on_time()
    {
        var tween = node.Inactive().TweenMoveX(8, 0.2f);
        game.Wait(0.1f);
        // Half the time at out quad is 1 - 0.5 * 0.5 = 0.75 of the way, and 0.75 * 8 = 6.
        Assert.Equal(6, node.X, 0.001f);
        game.Wait(0.1f);
        Assert.True(tween.IsComplete);
        Assert.Equal((8, 0), (node.X, game.Run.Tweens.Count));
    }

    [Fact]
    public void Nothing_completes_inside_the_call_or_the_update_that_starts_it()
    {
        // Both OnComplete handlers are kept and run in the order they were added. The first starts
        // a tween of no length during the update, and that tween has to wait for the next step, so
        // "second" is missing after the first one.
        Tween.Sequence().OnComplete(() => Tween.Delay(0, Note("second"))).OnComplete(Note("first"));
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["first"], calls);
        game.Step();
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void A_nested_sequence_keeps_its_order_even_within_one_frame()
    {
        Tween
            .Sequence()
            .Append(node.TweenMoveX(2, 0.002f))
            .Join(Tween.Sequence().AppendInterval(0.004f).AppendCallback(() => calls.Add($"at {node.X}")))
            .Append(node.TweenMoveX(5, 0.002f).OnStart(Note("onward")))
            .InsertCallback(0, Note("early"))
            .OnComplete(() => calls.Add($"end {node.X}"));
        game.Step();
        // "early" sits at time 0 but was added after the joined sequence, which also starts at 0
        // and plays through to its callback first. The second move starts later than both, so
        // "onward" follows.
        Assert.Equal(["at 2", "early", "onward", "end 5"], calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 3)]
    [InlineData(LoopMode.Yoyo, 3, 2)]
    public void A_looping_sequence_restarts_or_plays_back(LoopMode mode, float inSecondLoop, int forwardPasses)
    {
        Tween
            .Sequence()
            .Append(node.TweenMoveX(2, 0.2f).Ease(Ease.Linear))
            .AppendCallback(Note("passed"))
            .Append(node.TweenMoveX(4, 0.2f).Ease(Ease.Linear))
            .Loops(3, mode)
            .OnLoop(Note("loop"));
        game.Wait(0.5f);
        // One loop lasts 0.4 seconds, so 0.5 is 0.1 into the second. Restart is then halfway from
        // 0 to 2, at 1; Yoyo is on its way back from 4 to 2, at 3.
        Assert.Equal(inSecondLoop, node.X, 0.001f);
        game.Wait(1);
        Assert.Equal(4, node.X);
        // The end of the last loop counts as a loop too, which makes 3. The callback stays silent
        // when passed backwards, so Yoyo notes it in loops 1 and 3 only.
        Assert.Equal((3, forwardPasses), (calls.Count(call => call == "loop"), calls.Count(call => call == "passed")));
    }

    [Fact]
    public void An_endless_countdown_loses_no_time_between_rounds()
    {
        var countdown = Tween.Float(0.07f, 0, 0.07f, _ => { }).Loops(Tween.Forever);
        game.Wait(7.05f);
        // 100 rounds of 0.07 seconds take 7, and the next would end at 7.07. Dropping the part of
        // a frame left over at the end of a round would make the count fall short.
        Assert.Equal(100, countdown.CompletedLoops);
    }

    [Fact]
    public void A_kill_is_final_and_completes_only_when_asked()
    {
        var dropped = node.TweenMoveX(1, 1).OnComplete(Note("dropped"));
        dropped.Kill();
        dropped.Restart();
        dropped.Play();
        Tween.Sequence().Append(node.TweenMoveY(3, 1)).AppendCallback(Note("finished")).Kill(complete: true);
        var quitter = Tween.Sequence();
        // The sequence kills itself from its own callback, so neither the callback behind it nor
        // its completion may follow.
        quitter.AppendCallback(() => quitter.Kill()).AppendCallback(Note("too late")).OnComplete(Note("too late"));
        game.Wait(2);
        Assert.Equal(new Vector2(0, 3), node.Position);
        Assert.Equal(["finished"], calls);
    }

    [Fact]
    public void Killing_by_target_spares_a_sequence_but_destroying_the_target_does_not()
    {
        var doomed = Stage.Current.Add(new Node());
        node.TweenMoveX(1, 0.1f);
        Tween.Sequence().Append(node.TweenMoveY(1, 0.1f)).OnComplete(Note("spared"));
        Tween.Sequence().Append(doomed.TweenMoveY(1, 0.1f)).OnComplete(Note("doomed"));
        node.KillTweens();
        doomed.Destroy();
        game.Wait(0.2f);
        // Y stays 0 as well: the move inside the sequence dies with the node's other tweens, while
        // the sequence itself plays on and completes.
        Assert.Equal((Vector2.Zero, 0), (node.Position, game.Run.Tweens.Count));
        Assert.Equal(["spared"], calls);
    }

    [Fact]
    public void Time_scale_and_pause_hold_only_what_they_should()
    {
        Time.Scale = 0;
        Tween.Delay(0, Note("scaled"));
        Tween.Delay(0.1f, Note("real")).Unscaled();
        var paused = Tween.Delay(0.1f, Note("paused")).Unscaled();
        paused.Pause();
        game.Wait(1);
        Assert.Equal(["real"], calls);
        Time.Scale = 1;
        paused.Play();
        game.Wait(0.1f);
        // "scaled" has no length and was held by the scale alone, so it comes first. "paused"
        // still has its whole 0.1 seconds to go, because the second spent paused did not count.
        Assert.Equal(["real", "scaled", "paused"], calls);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_rest_goes_on()
    {
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException("boom")).OnComplete(Note("after"));
        Assert.Contains("boom", Assert.Throws<PlaytestException>(() => game.Step()).Message);
        Assert.Equal(["after"], calls);
    }

    [Fact]
    public void Paths_jumps_and_shakes_go_where_they_should()
    {
        node.TweenPath([new(1, 1), new(2, 0)], 1).Ease(Ease.Linear);
        // The two legs of the path are equally long, so half the time at a linear ease ends at the
        // corner.
        Assert.Equal(0, Vector2.Distance(new(1, 1), HalfwayThrough(1)), 0.01f);
        node.TweenJump(new(4, 0), height: 3, jumps: 1, 1);
        Assert.Equal(0, Vector2.Distance(new(3, 3), HalfwayThrough(1)), 0.01f);
        node.TweenShake(1, 2);
        Assert.NotEqual(new(4, 0), HalfwayThrough(1));
        Assert.Equal(new(4, 0), node.Position);
    }

    [Fact]
    public void Running_tweens_make_no_garbage()
    {
        // The idle game sets the limit, measured before any tween exists.
        var idle = GarbageOfASecond();
        for (var i = 0; i < 50; i++)
            Tween
                .Sequence()
                .Append(node.TweenScale(2, 0.1f).Ease(Ease.OutBack))
                .Join(node.TweenShakeRotation(0.1f, 10))
                .AppendCallback(() => { })
                .Loops(Tween.Forever, LoopMode.Yoyo);
        Assert.InRange(GarbageOfASecond(), 0, idle);
    }

    private long GarbageOfASecond()
    {
        // The first second lets one-time allocations of starting up pass before counting begins.
        // The counter covers the calling thread alone.
        game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private Vector2 HalfwayThrough(float seconds)
    {
        // Runs the full time, so that the next tween in the test starts from where this one ended.
        game.Wait(seconds / 2);
        var halfway = node.Position;
        game.Wait(seconds / 2);
        return halfway;
    }

    private Action Note(string call) => () => calls.Add(call);
}
