using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>
/// Small rounded rectangles and lines as the stretched quarters of a white disc, so that a health bar or a trail does
/// not break the batch of the sprites around it.
/// </summary>
internal sealed class RoundedQuads(Atlas atlas, QuadBatch quads) : IDisposable
{
    /// <summary>In device pixels. Skia fills larger shapes faster than a texture does.</summary>
    private const int LargestRadius = 16;
    private const float LargestArea = 96 * 96;

    private readonly Raster?[] discs = new Raster?[LargestRadius + 1];

    /// <returns>False if the shape is left to the caller.</returns>
    public bool TryAdd(Rect area, float radius, in Matrix3x2 toDevice, SKColor color)
    {
        if (!atlas.IsInUse || !(area.Width > 0 && area.Height > 0))
            return false;
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        var scale = MathF.Sqrt(MathF.Abs(toDevice.GetDeterminant()));
        if (!(radius * scale <= LargestRadius && area.Width * area.Height * scale * scale <= LargestArea))
            return false;
        var discRadius = radius > 0 ? Math.Max(1, (int)MathF.Round(radius * scale)) : LargestRadius;
        if (!atlas.TryFind(discs[discRadius] ??= RasterOf(new Disc(discRadius)), out var disc))
            return false;

        // The disc's clear border reaches beyond the shape, and filtering against it smooths the edge.
        var core = area.Inset(MathF.Max(0, radius));
        var reach = MathF.Max(0, radius) * disc.Width / 2 / discRadius;
        ReadOnlySpan<float> xs = [core.X - reach, core.X, core.Max.X, core.Max.X + reach];
        ReadOnlySpan<float> ys = [core.Y - reach, core.Y, core.Max.Y, core.Max.Y + reach];
        ReadOnlySpan<float> us = [disc.Left, disc.MidX, disc.MidX, disc.Right];
        ReadOnlySpan<float> vs = [disc.Top, disc.MidY, disc.MidY, disc.Bottom];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var slice = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            if (slice is { Width: > 0, Height: > 0 })
                quads.Add(slice, toDevice, new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]), color);
        }
        return true;
    }

    /// <inheritdoc cref="TryAdd"/>
    public bool TryAddLine(Vector2 from, Vector2 to, float width, in Matrix3x2 toDevice, SKColor color)
    {
        var length = Vector2.Distance(from, to);
        var along = length > 0 ? (to - from) / length : Vector2.UnitX;
        var placement = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y);
        return TryAdd(new Rect(-width / 2, -width / 2, length + width, width), width / 2, placement * toDevice, color);
    }

    public void Dispose()
    {
        foreach (var disc in discs)
            disc?.Dispose();
    }

    private static Raster RasterOf(Disc disc) => new(disc, Raster.Render(disc, 1));

    private sealed class Disc(int radius) : Artwork
    {
        public override Rect Bounds => Rect.Around(default, new Vector2(2 * (radius + 1)));

        internal override void Paint(SKCanvas canvas)
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(0, 0, radius, white);
            // Straight edges are drawn from the middle row and column, which must be solid to the very rim.
            canvas.DrawRect(-radius, -1, 2 * radius, 2, white);
            canvas.DrawRect(-1, -radius, 2, 2 * radius, white);
        }
    }
}
