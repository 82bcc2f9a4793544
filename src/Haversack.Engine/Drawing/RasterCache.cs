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

    private readonly Dictionary<Key, Raster> rasters = [];
    private float pixelScale;
    private long frame;

    public void BeginFrame(float scale)
    {
        if (scale != pixelScale)
            Dispose();
        pixelScale = scale;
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
            rasters[key] = raster = new Raster(art, MathF.Min(MathF.ScaleB(pixelScale, key.Level), limit));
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

    private void Sweep()
    {
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastDrawn < (key.Art is Picture ? PictureIdleFrames : TextIdleFrames))
                continue;
            raster.Dispose();
            rasters.Remove(key);
            atlas.Forget(raster);
        }
    }

    private readonly record struct Key(Artwork Art, int Level);
}
