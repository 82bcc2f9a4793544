using System.Diagnostics;
using Haversack.Game;
using Haversack.Game.Core;
using SkiaSharp;

namespace Haversack.Desktop;

internal sealed class GameLoop(GameWindow window, Run run, SqlitePreferences saves)
{
    private const float MinimisedRate = 20;
    private const string IconKey = "brand/icon";
    private const float IconSide = 256;
    private static readonly SKColor Bars = new(0x14, 0x10, 0x26);

    /// <summary>The first picture takes long whichever it is, so the icon is begun before there is a window.</summary>
    public static Task<SKImage?> BeginIcon() => Task.Run(DrawIcon);

    public void Play(Task<SKImage?>? icon)
    {
        HaversackGame.Launch(showFrame: () =>
        {
            window.PumpEvents();
            Draw();
            run.Host.Logger.Information("[Desktop] First frame after {Seconds:0.00} s", SecondsSinceLaunch());
        });
        if (LocalStorageUtils.NewlyDamagedAtLaunch > 0)
            MessageBox.Warn(Launcher.ExplainDamagedValues(saves.BackupPath));
        Stage.Current.Keep(SaveWarning.Build(saves));
#if DEBUG
        window.DeveloperKeyPressed += Game.Services.AdsDemo.Open;
#endif

        var pacer = new FramePacer();
        for (var seconds = 0.0; !window.IsClosing && !run.WantsToQuit; seconds = pacer.AwaitNextFrame(FrameRate))
        {
            window.PumpEvents();
            run.Step((float)seconds, window.Mouse.NextFrame());
            if (!window.IsMinimised)
                Draw();
            if (icon is { IsCompleted: true })
            {
                using var image = icon.Result;
                if (image is not null)
                    window.SetIcon(image);
                icon = null;
            }
        }
    }

    private float FrameRate => window.IsMinimised ? MinimisedRate : window.RefreshRate;

    private static double SecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    private static SKImage? DrawIcon() =>
        ContentFolder.Shipped.Exists($"art/{IconKey}.svg")
            ? Picture.Get(ContentFolder.Shipped, IconKey).ToImage(IconSide)
            : null;

    private void Draw()
    {
        var pixels = window.Pixels;
        var letterbox = new Letterbox(pixels.Width, pixels.Height);
        var canvas = window.Surface.BeginFrame(pixels);
        canvas.Clear(Bars);
        canvas.ResetMatrix();
        canvas.Translate(letterbox.Picture.Location);
        run.Draw(canvas, letterbox.Scale);
        window.Surface.Present();
        window.ShowHand(run.Pointer.WantsHand);
    }
}
