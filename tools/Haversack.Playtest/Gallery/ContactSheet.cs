/*
 * Lays pictures out in rows on one surface, each centred in its cell with a caption beneath. The
 * constructor fixes the size of the sheet from the expected count, Add fills the next free cell,
 * and Snapshot takes the result. Take the snapshot before Dispose, which frees the surface.
 */
using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>A grid of labelled pictures.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const float WidestSheet = 1900;
    private const float Gap = 8;
    private const float CaptionSize = 15;
    private static readonly SKColor Paper = new(0x4B, 0x42, 0x83);

    private readonly Vector2 cell;
    private readonly Vector2 pitch;
    private readonly int columns;
    private readonly SKSurface surface;
    private readonly SKFont font = Typeface.Of(ContentFolder.Shipped).Font(CaptionSize);
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// Pictures added so far, and so the index of the next cell, counted row by row.
    /// </summary>
    private int filled;

    public ContactSheet(int count, Vector2 cell, int? perRow = null)
    {
        this.cell = cell;
        // The step from one cell to the next: 8 pixels more across, and 31 more down to fit the
        // caption.
        pitch = cell + new Vector2(Gap, 2 * Gap + CaptionSize);
        // An empty sheet still gets one cell; a count of 0 would make Clamp throw, its maximum
        // being below its minimum.
        count = Math.Max(1, count);
        // Cells 200 wide have a pitch of 208, so nine fit in 1900; 20 pictures then take (20 + 8)
        // / 9 = 3 rows.
        columns = perRow ?? Math.Clamp((int)(WidestSheet / pitch.X), 1, count);
        var size = pitch * new Vector2(columns, (count + columns - 1) / columns) + new Vector2(Gap);
        surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(Paper);
    }

    public void Add(string caption, SKImage image, Rect part)
    {
        var corner = new Vector2(Gap) + pitch * new Vector2(filled % columns, filled / columns);
        // Rounded to whole pixels, so that the unscaled copy is not resampled. A part larger than
        // the cell spills over its edges evenly.
        var place = Vector2.Round(corner + (cell - part.Size) / 2);
        surface.Canvas.DrawImage(
            image,
            SKRect.Create(part.X, part.Y, part.Width, part.Height),
            SKRect.Create(place.X, place.Y, part.Width, part.Height),
            SKSamplingOptions.Default
        );
        // MeasureText counts the current scale, so the squeeze left by the last caption must be
        // undone first. A caption 300 wide in a cell of 200 is then drawn at two thirds of its
        // width.
        font.ScaleX = 1;
        font.ScaleX = MathF.Min(1, cell.X / font.MeasureText(caption));
        surface.Canvas.DrawText(
            caption,
            corner.X + cell.X / 2,
            corner.Y + cell.Y + CaptionSize,
            SKTextAlign.Center,
            font,
            ink
        );
        filled++;
    }

    /// <summary>
    /// The caller owns the returned image and disposes of it.
    /// </summary>
    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose()
    {
        surface.Dispose();
        font.Dispose();
        ink.Dispose();
    }
}
