/*
 * Steps and draws a playtest's frames on a given surface and times them. Measure warms the scene
 * up, then alternates short turns of scene frames and bare Skia frames, and returns both in one
 * FrameCosts. Frame times a single frame with no warm-up, for callers that want the first ones.
 * The surface stays the caller's to dispose.
 */
using System.Diagnostics;
using Haversack.Desktop;
using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>Times a scene's frames in turns with bare Skia's, so that a busy machine slows both alike.</summary>
internal sealed class FrameMeter(IWindowSurface surface, SKSizeI pixels, int measuredFrames) : IDisposable
{
    private const int WarmUpFrames = 180;
    private const int FramesInATurn = 20;

    private readonly BareSkia bare = new(pixels.Width / Camera.DesignWidth);

    public FrameCosts Measure(Playtest game)
    {
        // The warm-up takes the same path as the measured run and its costs are dropped.
        // Collecting afterwards keeps its garbage from setting off a collection among the measured
        // frames.
        Play(game, WarmUpFrames);
        GC.Collect();
        return Play(game, measuredFrames);
    }

    /// <summary>Plays and draws one frame.</summary>
    /// <returns>Its milliseconds.</returns>
    public double Frame(Playtest game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        Draw(game);
        return MillisecondsSince(start);
    }

    public void Dispose() => bare.Dispose();

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private FrameCosts Play(Playtest game, int frames)
    {
        var costs = new FrameCosts(frames);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        // The last turn is cut to what is left: 50 frames go as 20, 20 and 10, each followed by as
        // many bare ones.
        for (var left = frames; left > 0; left -= FramesInATurn)
        {
            for (var i = 0; i < Math.Min(left, FramesInATurn); i++)
                SceneFrame(game, costs);
            for (var i = 0; i < Math.Min(left, FramesInATurn); i++)
                BareFrame(costs);
        }
        // This count spans the bare frames too, unlike Garbage, which covers scene frames alone.
        costs.FullCollections = GC.CollectionCount(GC.MaxGeneration) - collections;
        return costs;
    }

    private void SceneFrame(Playtest game, FrameCosts costs)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var stepped = MillisecondsSince(start);
        Draw(game);
        var whole = MillisecondsSince(start);
        // Read after both times are taken, so the bookkeeping is not timed. It counts only what
        // this thread allocates.
        costs.Garbage.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        costs.Step.Add(stepped);
        costs.Draw.Add(whole - stepped);
        costs.Whole.Add(whole);
    }

    private void Draw(Playtest game)
    {
        game.Run.Draw(surface.BeginFrame(pixels), pixels.Width / Camera.DesignWidth);
        surface.Present();
    }

    /// <summary>
    /// Goes through the same surface, size and Present as a scene frame, so the ratio of the two
    /// reflects what is drawn.
    /// </summary>
    private void BareFrame(FrameCosts costs)
    {
        var start = Stopwatch.GetTimestamp();
        bare.Draw(surface.BeginFrame(pixels));
        surface.Present();
        costs.Bare.Add(MillisecondsSince(start));
    }
}
