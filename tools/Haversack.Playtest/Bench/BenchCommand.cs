/*
 * Runs the chosen benchmarks from the command line and prints their rows under headings. Execute
 * picks a surface, a real window or an offscreen one, and wraps it in one FrameMeter that the
 * benchmarks share. All finds the benchmarks by type, so a new IBenchmark needs no registration
 * here.
 */
using System.CommandLine;
using System.Drawing;
using System.Globalization;
using Haversack.Desktop;
using SkiaSharp;

namespace Haversack.Playtesting;

internal sealed class BenchCommand : PlaytestCommand
{
    private static readonly SKSizeI Pixels = new(540, 960);

    private readonly Argument<string[]> filters = new("NAME")
    {
        Description = "Run only the benchmarks whose names contain one of these",
    };
    private readonly Option<bool> inWindow = new("--window") { Description = "Draw in a real window, with OpenGL" };
    private readonly Option<int> frames = new("--frames")
    {
        Description = "How many frames to measure",
        DefaultValueFactory = _ => 600,
    };

    public BenchCommand()
        : base(
            "bench",
            "Measures frames beside 400 sprites on bare Skia, first openings, headless speed, leaks and a fight's sound mix"
        )
    {
        Add(filters);
        Add(inWindow);
        Add(frames);
    }

    protected override void Execute(ParseResult given)
    {
        var chosen = NameFilter.Choose(All(), benchmark => benchmark.Name, given.GetValue(filters));
        // Without --window this stays null, which the using and the ?. calls below accept.
        using var window = given.GetValue(inWindow)
            ? new GameWindow(null, new Size(Pixels.Width, Pixels.Height), useOpenGl: true)
            : null;
        using var offscreen = new OffscreenSurface();
        // Waiting for the display's refresh would cap the frame rate and hide the real cost of a
        // frame.
        window?.IgnoreVerticalSync();
        var surface = window?.Surface ?? offscreen;
        // The window's own pixel size wins over the requested one, and a frame count of zero or
        // less becomes 1.
        using var meter = new FrameMeter(surface, window?.Pixels ?? Pixels, Math.Max(1, given.GetValue(frames)));

        Console.WriteLine($"Drawing with {surface.Description}.");
        // GroupBy keeps headings in order of first appearance and gathers benchmarks that share
        // one into a single table.
        foreach (var table in chosen.GroupBy(benchmark => benchmark.Heading))
        {
            Console.WriteLine($"\n{table.Key}");
            foreach (var row in table.SelectMany(benchmark => benchmark.Measure(meter)))
            {
                Console.WriteLine(row.ToString(CultureInfo.InvariantCulture));
                // Events are pumped between rows so that the window keeps answering the system
                // during a long run.
                window?.PumpEvents();
            }
        }
    }

    /// <summary>The openings come first, while the game's code and art are as cold as a player finds them.</summary>
    private static IEnumerable<IBenchmark> All() =>
        Subclasses.Of<IBenchmark>().OrderBy(benchmark => benchmark is not FirstOpenings);
}
