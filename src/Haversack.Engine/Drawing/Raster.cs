using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Artwork as pixels at one scale, trimmed to what is not transparent.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>A larger picture is painted in bands of this many pixels, side by side on the processor's cores.</summary>
    private const int BandPixels = 64 * 1024;

    /// <param name="rendered">From <see cref="Render"/>. It is used up.</param>
    /// <param name="gpu">If there is one, the pixels are kept there alone.</param>
    public Raster(Artwork art, SKBitmap rendered, GRContext? gpu = null)
    {
        using var bitmap = rendered;
        var used = UsedPixels(bitmap);
        if (used.IsEmpty)
            return;

        using var pixels = bitmap.PeekPixels();
        using var trimmed = pixels.ExtractSubset(used);
        Image = SKImage.FromPixelCopy(trimmed);
        if (gpu is not null && Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
        Size = used.Size;
        var pixel = art.Bounds.Size / new Vector2(bitmap.Width, bitmap.Height);
        Area = SKRect.Create(
            art.Bounds.X + used.Left * pixel.X,
            -art.Bounds.Max.Y + used.Top * pixel.Y,
            used.Width * pixel.X,
            used.Height * pixel.Y
        );
    }

    /// <summary>Null when there is nothing to see.</summary>
    public SKImage? Image { get; }

    public SKSizeI Size { get; }

    /// <summary>Where the image lies about the art's origin, y down.</summary>
    public SKRect Area { get; }

    public long LastDrawn { get; set; }

    public static SKBitmap Render(Artwork art, float scale)
    {
        var bounds = art.Bounds;
        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = art is Picture ? Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount * 2) : 1;
        if (bands == 1)
            PaintRows(art, bitmap, 0, height);
        else
            Parallel.For(0, bands, band => PaintRows(art, bitmap, height * band / bands, height * (band + 1) / bands));
        return bitmap;
    }

    public void Dispose() => Image?.Dispose();

    private static void PaintRows(Artwork art, SKBitmap bitmap, int top, int bottom)
    {
        var bounds = art.Bounds;
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        // The art fills whole pixels exactly, so tiles meet without a seam.
        canvas.Scale(bitmap.Width / bounds.Width, bitmap.Height / bounds.Height);
        canvas.Translate(-bounds.X, bounds.Max.Y);
        art.Paint(canvas);
    }

    private static SKRectI UsedPixels(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width,
            height = bitmap.Height;
        int left = width,
            right = -1,
            top = height,
            bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        // One clear pixel stays around the art, which keeps its edges smooth when it is turned.
        return bottom < 0
            ? SKRectI.Empty
            : new SKRectI(
                Math.Max(0, left - 1),
                Math.Max(0, top - 1),
                Math.Min(width, right + 2),
                Math.Min(height, bottom + 2)
            );
    }
}
