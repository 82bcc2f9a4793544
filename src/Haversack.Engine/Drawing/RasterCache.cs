using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Keeps artwork rasterised for the window's scale, in doubling sizes, for as long as it is being drawn.</summary>
internal sealed class RasterCache(Atlas atlas) : IDisposable
{
    private const int SmallestLevel = -3;
    private const int LargestLevel = 2;
    private const float LongestSide = 4096;

    /// <summary>How far, in doublings, an image is stretched before a larger one is made.</summary>
    private const float StretchTolerance = 0.2f;

    private const int SweepInterval = 120;
    private const int TextIdleFrames = 240;
    private const int PictureIdleFrames = 7200;
    private const int LargePictureIdleFrames = 360;
    private const int LargePixels = 256 * 256;

    private readonly Dictionary<Key, Raster> rasters = [];
    private GRContext? gpu;
    private float pixelScale;
    private long frame;

    public void BeginFrame(float scale, GRContext? context)
    {
        if (scale != pixelScale || context != gpu)
            Dispose();
        (pixelScale, gpu) = (scale, context);
        if (++frame % SweepInterval == 0)
            Sweep();
    }

    /// <param name="art">What is to be drawn.</param>
    /// <param name="deviceScale">Device pixels for each of the art's own.</param>
    public Raster Get(Artwork art, float deviceScale)
    {
        var wanted = (int)MathF.Ceiling(MathF.Log2(deviceScale / pixelScale) - StretchTolerance);
        var key = new Key(art, Math.Clamp(wanted, SmallestLevel, LargestLevel));
        if (!rasters.TryGetValue(key, out var raster))
        {
            var limit = LongestSide / MathF.Max(art.Bounds.Width, art.Bounds.Height);
            rasters[key] = raster = new Raster(art, MathF.Min(MathF.ScaleB(pixelScale, key.Level), limit), gpu);
        }
        raster.LastDrawn = frame;
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        atlas.Clear();
    }

    private static int IdleFramesOf(Artwork art, Raster raster) =>
        art is not Picture ? TextIdleFrames
        : raster.Size.Width * raster.Size.Height > LargePixels ? LargePictureIdleFrames
        : PictureIdleFrames;

    private void Sweep()
    {
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastDrawn < IdleFramesOf(key.Art, raster))
                continue;
            raster.Dispose();
            rasters.Remove(key);
            atlas.Forget(raster);
        }
    }

    private readonly record struct Key(Artwork Art, int Level);
}
