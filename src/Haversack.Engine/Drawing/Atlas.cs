using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>
/// Gathers small rasters on one texture, so that OpenGL draws a run of them in one call. A raster is drawn from its
/// own image until it has a place here, and always when the processor does the drawing.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>In design pixels, so that the page holds the same art in a window of any size.</summary>
    private const int DesignSide = 3000;
    private const int LongestSide = 4000;

    /// <summary>A raster that would take more than this share of the page keeps to its own texture.</summary>
    private const int LargestShare = 32;

    /// <summary>Edge pixels are repeated around each raster, so that filtering never reaches a neighbour.</summary>
    private const int Border = 1;
    private const int ShelfStep = 16;

    /// <summary>A full page is begun again with what is still in use, but not so often that it costs more than it saves.</summary>
    private const int FramesBetweenClearings = 300;

    private readonly Dictionary<Raster, SKRect> places = [];
    private readonly HashSet<Raster> waiting = [];
    private readonly List<SKRectI> freeShelves = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? page;
    private SKImage? snapshot;
    private int side;
    private int shelvesEnd;
    private bool isFull;
    private int framesSinceClearing;

    /// <summary>Paints with the page, one unit to each of its pixels.</summary>
    public SKPaint Paint { get; } = new();

    /// <summary>False while the processor does the drawing.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>Copies in the rasters that the last frame asked for.</summary>
    public void BeginFrame(GRContext? context, float pixelScale)
    {
        IsInUse = context is not null;
        var wantedSide = Math.Min((int)(DesignSide * pixelScale), LongestSide);
        if (wantedSide != side)
        {
            Clear();
            page?.Dispose();
            (page, side) = (null, wantedSide);
        }
        if (++framesSinceClearing >= FramesBetweenClearings && isFull)
            Clear();
        if (waiting.Count > 0 && context is not null)
        {
            page ??= SKSurface.Create(context, budgeted: false, new SKImageInfo(side, side, SKColorType.Rgba8888));
            // While a snapshot lives, drawing on its surface copies the whole page.
            Paint.Shader = null;
            snapshot?.Dispose();
            foreach (var raster in waiting)
                Add(raster);
            snapshot = page.Snapshot();
            using var shader = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
            Paint.Shader = shader;
        }
        waiting.Clear();
    }

    /// <summary>Where the raster lies on the page. One that is not there yet is taken in for the next frame.</summary>
    public bool TryFind(Raster raster, out SKRect place)
    {
        if (places.TryGetValue(raster, out place))
            return IsInUse;
        if (IsInUse && !isFull && IsSmall(raster.Size))
            waiting.Add(raster);
        return false;
    }

    public void Forget(Raster raster)
    {
        places.Remove(raster);
        waiting.Remove(raster);
    }

    public void Clear()
    {
        places.Clear();
        waiting.Clear();
        freeShelves.Clear();
        (shelvesEnd, isFull, framesSinceClearing) = (0, false, 0);
    }

    public void Dispose()
    {
        Paint.Dispose();
        copy.Dispose();
        snapshot?.Dispose();
        page?.Dispose();
    }

    private bool IsSmall(SKSizeI size) =>
        Math.Max(size.Width, size.Height) <= side / 2 && size.Width * size.Height <= side * side / LargestShare;

    private void Add(Raster raster)
    {
        if (Reserve(raster.Size.Width + 2 * Border, raster.Size.Height + 2 * Border) is not { } room)
        {
            isFull = true;
            return;
        }
        var place = SKRect.Inflate(room, -Border, -Border);
        using var pixels = raster.Image!.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(place.Left, place.Top)
        );
        copy.Shader = pixels;
        page!.Canvas.DrawRect(room, copy);
        places[raster] = place;
    }

    private SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = freeShelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Width >= width);
        if (index < 0)
        {
            if (shelvesEnd + shelfHeight > side)
                return null;
            index = freeShelves.Count;
            freeShelves.Add(SKRectI.Create(0, shelvesEnd, side, shelfHeight));
            shelvesEnd += shelfHeight;
        }
        var free = freeShelves[index];
        freeShelves[index] = free with { Left = free.Left + width };
        return SKRectI.Create(free.Left, free.Top, width, height);
    }
}
