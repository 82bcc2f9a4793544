using System.Diagnostics;

namespace Haversack.Desktop;

/// <summary>Measures frames, and holds them to the screen's rate where vertical sync does not.</summary>
internal sealed class FramePacer
{
    // A driver may accept vertical sync and ignore it, so the cap is always on. It lies a little above the screen's
    // rate, and so never bites while the sync works.
    private const double Headroom = 1.04;
    private const double NanosecondsPerSecond = 1e9;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <returns>The seconds since the last call returned.</returns>
    public double AwaitNextFrame(double framesPerSecond)
    {
        var spare = 1 / (framesPerSecond * Headroom) - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * NanosecondsPerSecond));
        var previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
