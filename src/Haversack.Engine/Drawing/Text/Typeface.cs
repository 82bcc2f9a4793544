/*
 * Loads the font from a content folder and supplies Skia fonts for painting and letter widths for
 * layout. Font makes a new object on each call, which the caller must dispose.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>The game's one font. Widths are fractions of the text's size.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, float> advances = [];

    private Typeface(ContentFolder content, string path)
    {
        using var file = content.Open(path);
        using var data = SKData.Create(file);
        face = SKTypeface.FromData(data) ?? throw new ContentException($"{path}: not a font.");
    }

    public static Typeface Current => Of(ContentFolder.Current);

    public static Typeface Of(ContentFolder folder) =>
        folder.Shared("fonts/LilitaOne.ttf", static (content, path) => new Typeface(content, path));

    public SKFont Font(float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// Measures each letter at size 100 and keeps the fraction: 55 wide is stored as 0.55 and takes
    /// 22 at size 40. This scales evenly because Font turns hinting off and linear metrics on. Two
    /// threads may measure the same letter at once, but they get the same result.
    /// </summary>
    public float Advance(char letter) =>
        advances.GetOrAdd(
            letter,
            static (letter, self) =>
            {
                using var font = self.Font(MeasuringSize);
                return font.MeasureText([letter]) / MeasuringSize;
            },
            this
        );
}
