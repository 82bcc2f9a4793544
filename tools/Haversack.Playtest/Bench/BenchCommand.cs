using System.CommandLine;
using System.Drawing;
using Haversack.Desktop;
using SkiaSharp;

namespace Haversack.Playtesting;

internal sealed class BenchCommand : PlaytestCommand
{
    private static readonly SKSizeI Pixels = new(540, 960);

    private readonly Argument<string[]> filters = new("NAME")
    {
        Description = "Measure only the scenes whose names contain one of these",
    };
    private readonly Option<bool> inWindow = new("--window") { Description = "Draw in a real window, with OpenGL" };
    private readonly Option<int> frames = new("--frames")
    {
        Description = "How many frames to measure",
        DefaultValueFactory = _ => 600,
    };

    public BenchCommand()
        : base("bench", "Measures step time, draw time and garbage for each frame, beside 400 sprites on bare Skia")
    {
        Add(filters);
        Add(inWindow);
        Add(frames);
    }

    protected override void Execute(ParseResult given)
    {
        var scenes = NameFilter.Choose(Subclasses.Of<IBenchScene>(), scene => scene.Name, given.GetValue(filters));
        using var window = given.GetValue(inWindow)
            ? new GameWindow(null, new Size(Pixels.Width, Pixels.Height), useOpenGl: true)
            : null;
        using var offscreen = new OffscreenSurface();
        window?.IgnoreVerticalSync();
        var surface = window?.Surface ?? offscreen;
        using var meter = new FrameMeter(surface, window?.Pixels ?? Pixels);

        Console.WriteLine($"Drawing with {surface.Description}. Times are medians, except p99.");
        Console.WriteLine(FrameCosts.Heading);
        foreach (var scene in scenes)
        {
            window?.PumpEvents();
            using var game = scene.Begin();
            Console.WriteLine(meter.Measure(game, Math.Max(1, given.GetValue(frames))).Row(scene.Name));
        }
    }
}
