using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>The <see cref="Crowd"/> drawn straight on Skia, from cached images, text blobs and paints.</summary>
internal sealed class BareSkia : IDisposable
{
    private const float OutlineWidth = Crowd.TextSize * 0.21f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly float scale;
    private readonly SKImage[] images;
    private readonly (SKTextBlob Blob, float Width)[] texts;
    private readonly SKPaint panelFill = Fill(Crowd.PanelColor);
    private readonly SKPaint panelRim = Stroke(Crowd.PanelRim);
    private readonly SKPaint textFill = Fill(Color.White);
    private readonly SKPaint textOutline = Stroke(OutlineWidth);
    private long frame;

    public BareSkia(float scale)
    {
        this.scale = scale;
        images = [.. Crowd.Pictures().Select(picture => picture.ToImage(Crowd.SpriteSide * scale))];
        using var font = Typeface.Of(ContentFolder.Shipped).Font(Crowd.TextSize);
        texts =
        [
            .. Enumerable
                .Range(0, Crowd.Texts)
                .Select(Crowd.Text)
                .Select(text => (SKTextBlob.Create(text, font)!, font.MeasureText(text))),
        ];
    }

    public void Draw(SKCanvas canvas)
    {
        frame++;
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Crowd.Panels; i++)
        {
            MoveTo(canvas, Crowd.PanelPlace(i));
            var half = (Crowd.PanelSize - new Vector2(Crowd.PanelRim)) / 2;
            var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
            canvas.DrawRoundRect(area, Crowd.PanelRadius, Crowd.PanelRadius, panelFill);
            canvas.DrawRoundRect(area, Crowd.PanelRadius, Crowd.PanelRadius, panelRim);
        }
        for (var i = 0; i < Crowd.Sprites; i++)
        {
            var image = images[i % images.Length];
            var half = new Vector2(image.Width, image.Height) / scale / 2;
            MoveTo(canvas, Crowd.SpritePlace(i, frame), Crowd.SpriteTurn(i, frame));
            canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), Smooth);
        }
        for (var i = 0; i < Crowd.Texts; i++)
        {
            MoveTo(canvas, Crowd.TextPlace(i));
            canvas.DrawText(texts[i].Blob, -texts[i].Width / 2, Crowd.TextSize / 3, textOutline);
            canvas.DrawText(texts[i].Blob, -texts[i].Width / 2, Crowd.TextSize / 3, textFill);
        }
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
            Color = Crowd.Ink.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private void MoveTo(SKCanvas canvas, Vector2 place, float degrees = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var at = new Vector2(Camera.DesignWidth / 2 + place.X, Camera.DesignHeight / 2 - place.Y) * scale;
        canvas.SetMatrix(new SKMatrix(cos * scale, sin * scale, at.X, -sin * scale, cos * scale, at.Y, 0, 0, 1));
    }
}
