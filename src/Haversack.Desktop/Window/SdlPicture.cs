/*
 * Shares one block of pixels between Skia and SDL: the bitmap owns the memory, the canvas draws
 * into it, and the surface reads it in place.
 */
using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>Pixels that Skia draws and SDL reads.</summary>
internal sealed unsafe class SdlPicture : IDisposable
{
    private readonly SKBitmap bitmap;

    public SdlPicture(SKSizeI size)
    {
        Size = size;
        bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Canvas = new(bitmap);
        Canvas.Clear();
        // Skia names the bytes in memory order and SDL the parts of a 32-bit word, so on a
        // little-endian machine both formats mean B, G, R, A.
        Surface = SDL_CreateSurfaceFrom(
            size.Width,
            size.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    public SKSizeI Size { get; }
    public SKCanvas Canvas { get; }
    public SDL_Surface* Surface { get; }

    /// <summary>Skia draws with colours multiplied by their opacity; an icon must have them plain.</summary>
    public void Unpremultiply()
    {
        // The conversion writes into the bitmap's own memory, so it reads from a copy.
        using var drawn = SKImage.FromPixelCopy(bitmap.PeekPixels());
        drawn.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), bitmap.GetPixels());
    }

    public void Dispose()
    {
        // The surface goes before the bitmap whose pixels it points to.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
