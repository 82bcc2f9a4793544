using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Vector art that never changes, so a <see cref="Painter"/> can rasterise it once and draw the image.</summary>
public abstract class Artwork
{
    /// <summary>Design pixels about the art's origin, y up.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The art as pixels, for use outside a run: its longer side is that long.</summary>
    public SKImage ToImage(float longerSide)
    {
        using var bitmap = Raster.Render(this, longerSide / MathF.Max(Bounds.Width, Bounds.Height));
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Paints about the canvas's origin, in design pixels with y down. Any thread may call it.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
