/*
 * Gathers the samples of one measured run and prints them as one table row. FrameMeter adds to
 * Step, Draw, Whole and Garbage after a scene frame and to Bare after a bare one, and sets
 * FullCollections at the end.
 */
namespace Haversack.Playtesting;

/// <summary>Milliseconds, and bytes of garbage, for each measured frame of a scene.</summary>
internal sealed class FrameCosts(int frames)
{
    public const string Heading =
        "scene              step ms  draw ms   p99 ms  bare ms   x bare  p99 x bare  bytes/frame  full GCs";

    public Samples Step { get; } = new(frames);
    public Samples Draw { get; } = new(frames);
    public Samples Whole { get; } = new(frames);
    public Samples Bare { get; } = new(frames);
    public Samples Garbage { get; } = new(frames);
    public int FullCollections { get; set; }

    /// <summary>
    /// Needs scene and bare samples, as a percentile of none throws. A median whole frame of 6 ms
    /// against a bare one of 4 ms prints 1.50. The column widths must match Heading.
    /// </summary>
    public FormattableString Row(string scene) =>
        $"{scene, -18}{Step.Median, 8:0.000}{Draw.Median, 9:0.00}{Whole.Percentile(99), 9:0.00}{Bare.Median, 9:0.00}{Whole.Median / Bare.Median, 9:0.00}{Whole.Percentile(99) / Bare.Median, 12:0.00}{Garbage.Mean, 13:0}{FullCollections, 10}";
}
