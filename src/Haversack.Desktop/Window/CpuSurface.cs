/*
 * Keeps one picture in memory for Skia to draw on, and copies it to the window's own surface in
 * Present. BeginFrame must come before Present.
 */
using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>Draws without a graphics card: slower, but it works wherever a window opens.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SdlPicture? frame;

    public string Description => "the processor";

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        // Also true before the first frame, when frame is null.
        if (frame?.Size != pixels)
        {
            frame?.Dispose();
            frame = new(pixels);
        }
        return frame.Canvas;
    }

    public void Present()
    {
        // Fetched anew for each frame, because resizing the window makes the earlier surface
        // invalid.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            throw new SdlException("draw in the window");
        SDL_BlitSurface(frame!.Surface, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame?.Dispose();
}
