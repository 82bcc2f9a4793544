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

    /// <summary>A large picture, which is seldom looked at closely, is stretched further before it takes four times the memory.</summary>
    private const float LargeStretchTolerance = 0.5f;

    /// <summary>A larger picture would hold up its frame, and shows in a smaller size for the moment that it takes.</summary>
    private const int SlowPixels = 200_000;

    private const int SweepInterval = 120;
    private const int TextIdleFrames = 240;
    private const int PictureIdleFrames = 7200;
    private const int LargePictureIdleFrames = 360;
    private const int LargePixels = 256 * 256;

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly Dictionary<Key, Task<SKBitmap>> rendering = [];
    private readonly Dictionary<Key, Task<SKBitmap>> gathered = [];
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

    /// <summary>
    /// While this is set, art that is not there yet is begun on another core instead of being waited for, so that all
    /// that a frame lacks is painted side by side. <see cref="TakeGathered"/> then waits for it.
    /// </summary>
    public bool Gathers { get; set; }

    /// <param name="art">What is to be drawn.</param>
    /// <param name="deviceScale">Device pixels for each of the art's own.</param>
    /// <returns>Null while it is being gathered.</returns>
    public Raster? Get(Artwork art, float deviceScale)
    {
        var doublings = MathF.Log2(deviceScale / pixelScale);
        var key = new Key(art, LevelFor(doublings - StretchTolerance));
        if (art is Picture && PixelsOf(key) > LargePixels)
            key = key with { Level = LevelFor(doublings - LargeStretchTolerance) };
        if (!rasters.TryGetValue(key, out var raster))
            raster = IsSlow(key) ? MakeInBackground(key) ?? StandInFor(key) : MakeNow(key);
        raster?.LastDrawn = frame;
        return raster;
    }

    /// <summary>Waits for the art that was gathered, and keeps it. Art that failed to paint is reported, like a graphic that failed to draw.</summary>
    /// <returns>Whether there was any.</returns>
    public bool TakeGathered()
    {
        if (gathered.Count == 0)
            return false;
        foreach (var (key, pixels) in gathered)
        {
            try
            {
                rasters[key] = new Raster(key.Art, pixels.GetAwaiter().GetResult(), gpu);
            }
            catch (Exception exception)
            {
                Run.Current.Report(exception);
            }
        }
        gathered.Clear();
        return true;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        rendering.Clear();
        gathered.Clear();
        atlas.Clear();
    }

    private static int IdleFramesOf(Artwork art, Raster raster) =>
        art is not Picture ? TextIdleFrames
        : raster.Size.Width * raster.Size.Height > LargePixels ? LargePictureIdleFrames
        : PictureIdleFrames;

    private static int LevelFor(float doublings) =>
        Math.Clamp((int)MathF.Ceiling(doublings), SmallestLevel, LargestLevel);

    private float PixelsOf(Key key) => key.Art.Bounds.Width * key.Art.Bounds.Height * ScaleOf(key) * ScaleOf(key);

    private float ScaleOf(Key key) =>
        MathF.Min(
            MathF.ScaleB(pixelScale, key.Level),
            LongestSide / MathF.Max(key.Art.Bounds.Width, key.Art.Bounds.Height)
        );

    // A screenshot, which the processor draws, cannot wait for a later frame.
    private bool IsSlow(Key key) =>
        gpu is not null && key is { Art: Picture, Level: > SmallestLevel } && PixelsOf(key) > SlowPixels;

    private Raster? MakeNow(Key key) => Gathers ? Gather(key) : Make(key);

    private Raster Make(Key key) => rasters[key] = new Raster(key.Art, Raster.Render(key.Art, ScaleOf(key)), gpu);

    private Raster? Gather(Key key)
    {
        if (!gathered.ContainsKey(key))
        {
            var scale = ScaleOf(key);
            gathered[key] = Task.Run(() => Raster.Render(key.Art, scale));
        }
        return null;
    }

    /// <returns>Null until it is ready.</returns>
    private Raster? MakeInBackground(Key key)
    {
        var scale = ScaleOf(key);
        if (!rendering.TryGetValue(key, out var pixels))
            rendering[key] = pixels = Task.Run(() => Raster.Render(key.Art, scale));
        if (!pixels.IsCompleted)
            return null;
        rendering.Remove(key);
        return rasters[key] = new Raster(key.Art, pixels.GetAwaiter().GetResult(), gpu);
    }

    /// <summary>The largest of the smaller sizes that is there already or is quickly made.</summary>
    private Raster? StandInFor(Key key)
    {
        var smaller = key with { Level = key.Level - 1 };
        return rasters.GetValueOrDefault(smaller) ?? (IsSlow(smaller) ? StandInFor(smaller) : MakeNow(smaller));
    }

    private void Sweep()
    {
        foreach (var (key, pixels) in rendering)
            if (pixels.IsCompletedSuccessfully)
                MakeInBackground(key)!.LastDrawn = frame;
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
