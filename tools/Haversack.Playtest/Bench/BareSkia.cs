/*
 * Draws panels, then sprites, then texts on a canvas, taking counts, places and turns from
 * BenchPicture. The constructor prepares images, text blobs and paints once, so that Draw spends
 * its time on drawing alone. Each Draw moves the picture on by one frame, and MoveTo sets the
 * canvas up before each item. Dispose releases what the constructor made, so no Draw may follow
 * it.
 */
using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>The <see cref="BenchPicture"/> drawn straight on Skia, from cached images, text blobs and paints.</summary>
internal sealed class BareSkia : IDisposable
{
    /// <summary>
    /// A stroke straddles the glyph's edge, so of these 9.24 design pixels about 4.62 show outside
    /// the letter.
    /// </summary>
    private const float OutlineWidth = BenchPicture.TextSize * 0.21f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly float scale;
    private readonly SKImage[] images;
    /// <summary>
    /// The width is measured once, along with the blob, to centre the text in Draw.
    /// </summary>
    private readonly (SKTextBlob Blob, float Width)[] texts;
    private readonly SKPaint panelFill = Fill(BenchPicture.PanelColor);
    private readonly SKPaint panelRim = Stroke(BenchPicture.PanelRim);
    private readonly SKPaint textFill = Fill(Color.White);
    private readonly SKPaint textOutline = Stroke(OutlineWidth);
    private long frame;

    public BareSkia(float scale)
    {
        this.scale = scale;
        // Images are made at their size on the surface, 128 * scale, so drawing them needs hardly
        // any resampling.
        images = [.. BenchPicture.Pictures().Select(picture => picture.ToImage(BenchPicture.SpriteSide * scale))];
        // The font serves only to build and measure the blobs, so it is released when the
        // constructor ends.
        using var font = Typeface.Of(ContentFolder.Shipped).Font(BenchPicture.TextSize);
        texts =
        [
            .. Enumerable
                .Range(0, BenchPicture.Texts)
                .Select(BenchPicture.Text)
                .Select(text => (SKTextBlob.Create(text, font)!, font.MeasureText(text))),
        ];
    }

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < BenchPicture.Panels; i++)
        {
            MoveTo(canvas, BenchPicture.PanelPlace(i));
            // The rim is stroked along this edge, half of it outside, so the area shrinks by one
            // rim width: 480 by 160 gives halves of 236 and 76, and the 4 pixels outside bring
            // them back to 240 and 80.
            var half = (BenchPicture.PanelSize - new Vector2(BenchPicture.PanelRim)) / 2;
            var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
            canvas.DrawRoundRect(area, BenchPicture.PanelRadius, BenchPicture.PanelRadius, panelFill);
            canvas.DrawRoundRect(area, BenchPicture.PanelRadius, BenchPicture.PanelRadius, panelRim);
        }
        for (var i = 0; i < BenchPicture.Sprites; i++)
        {
            var image = images[i % images.Length];
            // Image sizes are in surface pixels, and the matrix multiplies by scale again, so they
            // are first divided by it.
            var half = new Vector2(image.Width, image.Height) / scale / 2;
            MoveTo(canvas, BenchPicture.SpritePlace(i, frame), BenchPicture.SpriteTurn(i, frame));
            canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), Smooth);
        }
        for (var i = 0; i < BenchPicture.Texts; i++)
        {
            MoveTo(canvas, BenchPicture.TextPlace(i));
            // The outline goes first, so that the fill covers the half of the stroke that runs
            // into the letters. The baseline sits a third of the text size below the place, which
            // roughly centres the capitals.
            canvas.DrawText(texts[i].Blob, -texts[i].Width / 2, BenchPicture.TextSize / 3, textOutline);
            canvas.DrawText(texts[i].Blob, -texts[i].Width / 2, BenchPicture.TextSize / 3, textFill);
        }
        // Without this the last text's matrix would stay on the canvas for whoever draws next.
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        IDisposable[] owned =
        [
            .. images,
            .. texts.Select(text => text.Blob),
            panelFill,
            panelRim,
            textFill,
            textOutline,
        ];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    private static SKPaint Stroke(float width) =>
        new()
        {
            Color = BenchPicture.Ink.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };

    /// <summary>
    /// Turns a place measured from the middle, y up, into surface pixels from the top left, y down.
    /// SetMatrix replaces the former matrix, so no call builds on the last. The signs of sin make
    /// positive degrees turn counterclockwise: at 90 the item's own x axis points up the screen.
    /// </summary>
    private void MoveTo(SKCanvas canvas, Vector2 place, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var at = new Vector2(Camera.DesignWidth / 2 + place.X, Camera.DesignHeight / 2 - place.Y) * scale;
        canvas.SetMatrix(new SKMatrix(cos * scale, sin * scale, at.X, -sin * scale, cos * scale, at.Y, 0, 0, 1));
    }
}
