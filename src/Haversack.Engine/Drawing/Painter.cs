/*
 * Walks the sorted batches of a DrawList and lets each graphic draw itself through this object
 * onto a Skia canvas. The walk sets toDevice, opacity and view, which the drawing methods read, so
 * those methods only make sense inside Graphic.Draw. Images and simple shapes are gathered in
 * quads where possible; anything that uses the canvas directly goes through SetMatrix, which
 * flushes them first and so keeps the drawing order. Each pushed clip saves the canvas and needs
 * its PopClip. A frame may be walked twice, so a Draw can run twice too.
 */
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with: design pixels about its node's origin, y up.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Atlas atlas = new();
    private readonly RasterCache rasters;
    private readonly QuadBatch quads;
    private readonly RoundedQuads shapes;
    private readonly EffectCache effects = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private SKCanvas canvas = null!;
    /// <summary>
    /// The filter now on imagePaint, remembered so that the paint is touched only on a change.
    /// </summary>
    private SKColorFilter? imageFilter;
    private Matrix3x2 toDevice;
    /// <summary>
    /// In device pixels, and used only to skip what lies outside; the canvas's own clip does the
    /// exact cutting.
    /// </summary>
    private Rect view;
    private float opacity;

    public Painter()
    {
        rasters = new RasterCache(atlas);
        quads = new QuadBatch(atlas.Paint);
        shapes = new RoundedQuads(atlas, quads);
    }

    /// <summary>Draws a stage at <paramref name="pixelScale"/> device pixels to the design pixel.</summary>
    internal void Paint(DrawList list, SKCanvas target, float pixelScale)
    {
        canvas = target;
        // Null when the canvas is not drawn by the GPU, which also takes the atlas out of use.
        var gpu = target.Context as GRContext;
        rasters.BeginFrame(pixelScale, gpu);
        atlas.BeginFrame(gpu, pixelScale);
        quads.Canvas = target;
        // SetMatrix replaces the canvas's matrix, so the shift already on it has to be carried
        // into the device matrix.
        var corner = new Vector2(target.TotalMatrix.TransX, target.TotalMatrix.TransY);
        var device = Matrix3x2.CreateScale(pixelScale) * Matrix3x2.CreateTranslation(corner);
        rasters.Gathers = true;
        Paint(list, device);
        rasters.Gathers = false;
        // What the frame lacked was painted side by side meanwhile; the frame is drawn again with it.
        if (rasters.TakeGathered())
            Paint(list, device);
    }

    public void Draw(Artwork art, in Tint tint) => Draw(art, Matrix3x2.Identity, tint);

    /// <summary>Stretches the art's bounds over <paramref name="area"/>.</summary>
    public void Draw(Artwork art, Rect area, in Tint tint) => Draw(art, Fit(art.Bounds, area), tint);

    public void Draw(Artwork art, Matrix3x2 placement, in Tint tint)
    {
        var matrix = placement * toDevice;
        var alpha = tint.Color.A * opacity;
        if (alpha <= 0 || !art.Bounds.Transformed(matrix).Overlaps(view))
            return;
        // The squared lengths of both axes. The longer sets the raster's scale, so uneven
        // stretching does not starve it of pixels: 2 across and 3 up gives max(4, 9), a scale of
        // 3.
        var squared = MathF.Max(
            matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
            matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22
        );
        // Phrased as a negation so that NaN is turned away along with zero.
        if (!(squared > 0) || rasters.Get(art, MathF.Sqrt(squared)) is not { Image: { } image } raster)
            return;

        // Images run y down and the art y up, so the y axis is turned about the art's origin.
        matrix = matrix with { M21 = -matrix.M21, M22 = -matrix.M22 };
        // A quad carries just one colour to multiply by, so flash, grey and flat need the filter
        // below. Such tints stop before TryFind and ask for no place on the page.
        if (tint is { Flash: <= 0, Grey: false, Flat: false } && atlas.TryFind(raster, out var place))
        {
            quads.Add(raster.Area, matrix, place, tint.Color.ToSkia(opacity));
            return;
        }
        var filter = effects.Filter(tint);
        if (filter != imageFilter)
            imagePaint.ColorFilter = imageFilter = filter;
        // The filter holds the tint's colour, so the paint adds only the alpha.
        imagePaint.Color = Color.White.ToSkia(alpha);
        SetMatrix(matrix);
        canvas.DrawImage(image, raster.Area, Smooth, imagePaint);
    }

    public void FillRect(Rect area, Color color, float radius = 0)
    {
        // Done if the area is out of view or the quads took it; only a shape that they decline
        // reaches the canvas.
        if (!Shows(area) || shapes.TryAdd(area, radius, toDevice, color.ToSkia(opacity)))
            return;
        if (Prepare(fill, color))
            DrawRect(area, radius, fill);
    }

    /// <summary>Fills with a gradient from top to bottom.</summary>
    public void FillRect(Rect area, Color top, Color bottom, float radius = 0)
    {
        // The shader supplies the colours, and the white paint adds only the graphic's opacity.
        if (!Shows(area) || !Prepare(fill, Color.White))
            return;
        fill.Shader = effects.Gradient(top, bottom, area);
        DrawRect(area, radius, fill);
        // The plain FillRect uses the same paint, so the gradient must not stay on it.
        fill.Shader = null;
    }

    /// <summary>Draws a rim of the given width just inside <paramref name="area"/>.</summary>
    public void StrokeRect(Rect area, Color color, float width, float radius = 0)
    {
        stroke.StrokeWidth = width;
        // A stroke straddles its path, so the path moves in by half the width. Width 4 and radius
        // 10 give an inset of 2 and a radius of 8, and the outer edge meets the area at radius 10.
        if (width > 0 && Shows(area) && Prepare(stroke, color))
            DrawRect(area.Inset(width / 2), MathF.Max(0, radius - width / 2), stroke);
    }

    public void FillCircle(Vector2 center, float radius, Color color) =>
        FillRect(Rect.Around(center, new Vector2(2 * radius)), color, radius);

    public void StrokeLine(Vector2 from, Vector2 to, Color color, float width)
    {
        if (shapes.TryAddLine(from, to, width, toDevice, color.ToSkia(opacity)))
            return;
        stroke.StrokeWidth = width;
        if (Prepare(stroke, color))
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke);
    }

    /// <summary>Confines drawing to <paramref name="area"/> until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area) => PushClip(area, Matrix3x2.Identity);

    public void PushClip(Rect area, Matrix3x2 placement)
    {
        // The clip is fixed in device space when it is set, so later changes of matrix do not move
        // it.
        BeginClip(placement * toDevice);
        canvas.ClipRect(ToSkia(area));
    }

    public void PushClip(ReadOnlySpan<Vector2> corners)
    {
        using var path = Polygon.PathOf(corners);
        BeginClip(toDevice);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Keeps drawing out of <paramref name="area"/> until the matching <see cref="PopClip"/>.</summary>
    public void PushHole(Rect area, float radius)
    {
        using var hole = new SKRoundRect(ToSkia(area), radius);
        BeginClip(toDevice);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    public void PopClip()
    {
        // Waiting quads were added under this clip, so they are drawn before Restore lifts it.
        quads.Flush();
        canvas.Restore();
    }

    public void Dispose()
    {
        rasters.Dispose();
        shapes.Dispose();
        atlas.Dispose();
        effects.Dispose();
        imagePaint.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    /// <summary>The placement that stretches <paramref name="bounds"/> over <paramref name="area"/>.</summary>
    internal static Matrix3x2 Fit(Rect bounds, Rect area)
    {
        // Bounds from -10 to 10 over an area from 0 to 40 give a scale of 2 and a shift of 0 + 20,
        // so -10 lands on 0 and 10 on 40. Bounds without width or height would divide by zero.
        var scale = area.Size / bounds.Size;
        var shift = area.Min - bounds.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    private static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    private void Paint(DrawList list, Matrix3x2 device)
    {
        var screen = new Rect(0, 0, Camera.DesignWidth, Camera.DesignHeight);
        view = screen.Transformed(device);
        var saved = canvas.Save();
        // Comes before PushClip, which places the screen's clip by it.
        toDevice = device;
        PushClip(screen);
        // Clear keeps to the clip, so pixels around the design screen are left alone.
        canvas.Clear(SKColors.Black);
        Paint(list.Root, device);
        quads.Flush();
        // Restoring to the count also lifts clips that a graphic left pushed when its Draw threw.
        canvas.RestoreToCount(saved);
    }

    private void Paint(DrawList.Batch batch, Matrix3x2 device)
    {
        var outerView = view;
        if (batch.Clip is { } clip)
        {
            // A batch's clip is in screen space already, so the device matrix alone places it.
            toDevice = device;
            PushClip(clip);
            view = clip.Transformed(device);
        }
        foreach (ref readonly var item in batch.Items)
        {
            if (item.Batch is { } nested)
                Paint(nested, device);
            else if (item.Opacity > 0)
            {
                (toDevice, opacity) = (item.ToScreen * device, item.Opacity);
                Paint(item.Graphic!);
            }
        }
        if (batch.Clip is not null)
            PopClip();
        view = outerView;
    }

    private void Paint(Graphic graphic)
    {
        // An exception is reported and ends only this graphic; the walk goes on to the next.
        try
        {
            graphic.Draw(this);
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
        }
    }

    private bool Shows(Rect area) => area.Transformed(toDevice).Overlaps(view);

    private void BeginClip(Matrix3x2 matrix)
    {
        // Setting the matrix first flushes the quads that came before the clip, so that it does
        // not cut them.
        SetMatrix(matrix);
        canvas.Save();
    }

    private bool Prepare(SKPaint paint, Color color)
    {
        // False tells the caller that nothing would show and that neither paint nor matrix was
        // set.
        if (color.A * opacity <= 0)
            return false;
        paint.Color = color.ToSkia(opacity);
        SetMatrix(toDevice);
        return true;
    }

    private void DrawRect(Rect area, float radius, SKPaint paint)
    {
        // At most half the shorter side: 100 by 20 with a radius of 30 gets 10, which makes round
        // ends.
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        // Square edges stay hard, so that rectangles which touch leave no seam.
        paint.IsAntialias = radius > 0;
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
        paint.IsAntialias = true;
    }

    /// <summary>Comes before every direct use of the canvas, and so keeps the waiting quads in their place below it.</summary>
    private void SetMatrix(Matrix3x2 m)
    {
        quads.Flush();
        // Matrix3x2 multiplies row vectors while SKMatrix takes its values row by row for columns,
        // so M21 comes before M12.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
