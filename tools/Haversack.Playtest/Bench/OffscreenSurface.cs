/*
 * Draws into one in-memory surface, created at the first BeginFrame and reused, so its size is
 * that of the first call.
 */
using Haversack.Desktop;
using SkiaSharp;

namespace Haversack.Playtesting;

internal sealed class OffscreenSurface : IWindowSurface
{
    private SKSurface? surface;

    public string Description => "the processor, without a window";

    public SKCanvas BeginFrame(SKSizeI pixels) =>
        (surface ??= SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height))).Canvas;

    public void Present() { }

    public void Dispose() => surface?.Dispose();
}
