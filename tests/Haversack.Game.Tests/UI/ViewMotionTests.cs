/*
 * Checks the motions that bring views in and out, the wipe between scenes and the safe area. The
 * three kinds of motion share one test, so MotionOf gives each the same view and timing to work
 * with.
 */
namespace Haversack.Game.Tests;

public sealed class ViewMotionTests : IDisposable
{
    private readonly Playtest game = SmallScene.Launch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("fade", 0)]
    [InlineData("move", 300)]
    [InlineData("clip", 0)]
    public void A_motion_brings_its_view_in_and_out_and_reports_each_end_once(string kind, float hiddenY)
    {
        var view = new Node("view").Under(game.Find("holder"));
        var motion = view.Add(MotionOf(kind, view));
        List<(float Alpha, float Y)> ends = [];

        motion.OnStart().SetStartCompleteCallback(() => ends.Add((view.Alpha, view.Y)));
        // Starting puts the view in its hidden pose at once, before any frame has passed.
        Assert.Equal((0, hiddenY), (view.Alpha, view.Y));
        game.Wait(0.5f);
        motion.OnReverse().SetReverseCompleteCallBack(() => ends.Add((view.Alpha, view.Y)));
        game.Wait(0.5f);
        // Callbacks serve one run only: this third run sets none, so the list must still hold just
        // two ends.
        motion.OnStart();
        game.Wait(0.5f);

        Assert.Equal([(1, 0), (0, hiddenY)], ends);
    }

    [Fact]
    public void The_wipe_covers_the_screen_until_the_load_is_complete()
    {
        var (loads, isComplete) = (0, false);
        UITransition.Ins.Transition(() => loads++, () => isComplete);
        Assert.Equal(0, loads);
        game.Wait(2);
        // By now the screen is covered and the load has been started once, but input stays blocked
        // until the condition holds.
        Assert.Equal((1, false), (loads, game.CanTap("settings")));

        isComplete = true;
        game.Wait(0.5f);
        Assert.True(game.CanTap("settings"));
    }

    [Fact]
    public void A_safe_area_keeps_clear_of_the_covered_edges_that_it_does_not_include()
    {
        var holder = game.Find("holder");
        var area = new SafeArea { covered = new(10, 100, 20, 60), includeBottom = true }
            .OnNode()
            .Under(holder);
        game.Step();

        // The width loses 10 and 20. The height loses only 100, as the bottom's 60 is included in
        // the area.
        Assert.Equal(new Vector2(30, 100), holder.Box.Size - area.Node.Box.Size);
    }

    private static ViewAnimation MotionOf(string kind, Node view)
    {
        // Only the clip motion plays these. Its end event sits at 0.2 seconds, the moment the fade
        // is done.
        view.Add(new ClipPlayer(Fade("in", 0, 1), Fade("out", 1, 0)));
        return kind switch
        {
            "fade" => new UIFadeAnimation(),
            "move" => new UIMoveAnimation(),
            _ => new UIWithClipAnimation("in", "out"),
        };

        ViewClip Fade(string name, float from, float to) =>
            new ViewClip(name).Alpha(view, (0, from), (0.2f, to)).Event(0.2f, UIWithClipAnimation.EndEvent);
    }
}
