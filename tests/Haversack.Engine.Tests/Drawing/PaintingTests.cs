/*
 * Renders sprites offscreen and checks the resulting pixels. A test first writes SVG art into a
 * temporary folder with Draw, then launches a game on that folder with Show, whose callback builds
 * the scene on a fresh canvas. It paints one frame onto the surface from Screen and reads single
 * pixels back through a bitmap. The art has to be on disk before Show runs, because the launched
 * game takes its content from that folder.
 */
using SkiaSharp;

namespace Haversack.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// Design units times this give bitmap pixels, so a sprite 1000 units wide covers 100 pixels.
    /// </summary>
    private const float Scale = 0.1f;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ArtThatFailsToPaintIsReportedAndTheRestOfTheFrameIsDrawn()
    {
        Draw("red", """<rect width="10" height="10" fill="#ff0000"/>""", "0 0 10 10");
        // Well formed and with a view box, yet no picture.
        File.WriteAllText(Path.Combine(folder["art"], "odd.svg"), """<html viewBox="0 0 10 10"/>""");
        // The unpaintable sprite is added before the sound one, so an abort at the first failure
        // would leave the centre without red.
        using var game = Show(canvas =>
        {
            new Sprite("odd").OnNode().Sized(400).At(Anchor.Top).Under(canvas);
            new Sprite("red").OnNode().Sized(800).At(Anchor.Center).Under(canvas);
        });
        using var surface = Screen();

        // Do turns the failure inside the frame into a PlaytestException, yet the surface still
        // holds what was painted.
        var failure = Assert.Throws<PlaytestException>(() => game.Do(() => game.Run.Draw(surface.Canvas, Scale)));

        Assert.Contains("A callback failed", failure.Message);
        using var bitmap = SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SKColors.Red, bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2));
    }

    [Fact]
    public void AFlatPictureIsOneShadeInsideItsShapeAndNothingOutside()
    {
        // A white face with a black eye, on nothing.
        Draw(
            "face",
            """<rect width="10" height="10" fill="#ffffff"/><rect x="3" y="3" width="4" height="4" fill="#000000"/>""",
            "0 0 20 10"
        );
        // The picture is 20 by 10 view box units shown 100 by 50 pixels large, so one unit is 5
        // pixels. The face fills the left half and the right half stays empty.
        using var game = Show(canvas =>
            new Sprite("face") { Flat = true, Color = Color.Hex(0x204080) }
                .OnNode()
                .Sized(1000, 500)
                .At(Anchor.Center)
                .Under(canvas)
        );
        using var surface = Screen();

        game.Do(() => game.Run.Draw(surface.Canvas, Scale));

        using var bitmap = SKBitmap.FromImage(surface.Snapshot());
        // With a bitmap 108 pixels wide, quarter is 27. That is 5.4 units left of the middle, at x
        // = 4.6 in the picture, which is inside the eye (3 to 7).
        var (middle, quarter) = (new Vector2(bitmap.Width, bitmap.Height) / 2, bitmap.Width / 4f);
        SKColor At(float x) => bitmap.GetPixel((int)(middle.X + x), (int)middle.Y);
        Assert.Equal(new SKColor(0x20, 0x40, 0x80), At(-quarter));
        // About 9 pixels left of the middle is near x = 8 in the picture: white face beside the
        // eye. Black and white must both come out as the one flat colour.
        Assert.Equal(new SKColor(0x20, 0x40, 0x80), At(-quarter * 0.2f - 4));
        // SKColors.Black is opaque, so this is the painted background and not an untouched
        // transparent pixel.
        Assert.Equal(SKColors.Black, At(quarter));
    }

    private static SKSurface Screen() =>
        SKSurface.Create(new SKImageInfo((int)(Camera.DesignWidth * Scale), (int)(Camera.DesignHeight * Scale)));

    private void Draw(string name, string shapes, string viewBox)
    {
        var art = Directory.CreateDirectory(folder["art"]).FullName;
        File.WriteAllText(
            Path.Combine(art, $"{name}.svg"),
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{shapes}</svg>"""
        );
    }

    private Playtest Show(Action<Canvas> build) =>
        new(
            new PlaytestOptions
            {
                Content = new ContentFolder(folder.Path),
                SkipsLoading = false,
                Entry = () => build(Stage.Current.Add(new Canvas().OnNode())),
            }
        );
}
