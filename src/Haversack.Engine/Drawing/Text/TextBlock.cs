/*
 * Lays out tagged text once and can then paint it repeatedly. The constructor gets glyphs from
 * RichText, has BreakLine cut them into lines, and adds up the size; glyphs and lines stay
 * unchanged from then on. Paint asks Placed for each glyph's position, which rests on the same
 * Advance that BreakLine measured with, so what is drawn matches what was measured. Line widths
 * leave out the outline, which is added to the block's size at the end.
 */
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Outlined rich text broken into lines, centred on the origin.</summary>
internal sealed class TextBlock : Artwork
{
    // All are fractions of the text's size.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.93f;
    private const float CapMiddle = 0.35f;
    private const float Tracking = 0.015f;
    private const float OutlineReach = 0.105f;
    private const float OutlineDrop = 0.055f;
    private const float SpriteSide = 1.15f;

    /// <summary>
    /// Kept from construction, so that painting uses the very font that the lines were measured
    /// with.
    /// </summary>
    private readonly Typeface typeface = Typeface.Current;
    private readonly List<Glyph> glyphs;
    private readonly List<Line> lines = [];
    private readonly TextStyle style;

    public TextBlock(string text, TextStyle style, float shrink)
    {
        this.style = style;
        glyphs = RichText.Parse(text, style, shrink);
        var largest = 0f;
        var size = Vector2.Zero;
        // The end itself is a valid start: empty text still gets one line, and "a\n" gets a
        // second, empty one. BreakLine moves start on by at least one each time, so the loop ends.
        for (var start = 0; start <= glyphs.Count; )
        {
            var line = BreakLine(start, style.Size * shrink, out start);
            lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Size * LineHeight);
            largest = MathF.Max(largest, line.Size);
        }
        LetteredWidth = size.X;
        // The outline reaches past the letters on both sides, by 2 * 0.105 * 44 = 9.24 in all at
        // size 44. Text without width gets no such margin.
        Size = size with { X = size.X + (size.X > 0 ? 2 * OutlineReach * largest : 0) };
        Bounds = Rect.Around(default, Size + new Vector2(largest * 0.2f, largest * 0.5f));
    }

    /// <summary>The room that the text takes in a layout.</summary>
    public Vector2 Size { get; }

    public override Rect Bounds { get; }

    /// <summary>The words as they are read, without tags and pictures.</summary>
    public string Plain => string.Concat(glyphs.Where(glyph => glyph.Picture is null).Select(glyph => glyph.Letter));

    private float LetteredWidth { get; }

    internal override void Paint(SKCanvas canvas)
    {
        using var font = typeface.Font(style.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // All outlines are painted before any fill; otherwise a letter's outline would cover part
        // of the letter before it.
        if (style.Outline.A > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.Color = style.Outline.ToSkia();
            foreach (var (glyph, x, y) in Placed().Where(placed => placed.Glyph.Picture is null))
            {
                // A stroke is centred on the letter's edge, so only half its width shows outside;
                // hence the doubling. The second, lowered stroke thickens the outline underneath.
                paint.StrokeWidth = glyph.Size * OutlineReach * 2;
                DrawLetter(glyph, x, y);
                DrawLetter(glyph, x, y + glyph.Size * OutlineDrop);
            }
        }
        paint.Style = SKPaintStyle.Fill;
        foreach (var (glyph, x, y) in Placed())
        {
            paint.Color = glyph.Color.ToSkia();
            if (glyph.Picture is { } picture)
                DrawPicture(canvas, picture, glyph.Size, x, y);
            else
                DrawLetter(glyph, x, y);
        }

        void DrawLetter(Glyph glyph, float x, float y)
        {
            (font.Size, font.Embolden) = (glyph.Size, glyph.Bold);
            canvas.DrawText(glyph.Letter.ToString(), x, y, SKTextAlign.Left, font, paint);
        }
    }

    private static void DrawPicture(SKCanvas canvas, Picture picture, float size, float x, float baseline)
    {
        // Skia applies the last of these transforms first: the picture is centred, scaled and then
        // moved into the line. At size 40 its longer side becomes 46, so one of 200 by 100 is
        // scaled by 0.23, with its middle 14 above the baseline.
        canvas.Save();
        canvas.Translate(x + size * SpriteSide / 2, baseline - size * CapMiddle);
        canvas.Scale(size * SpriteSide / MathF.Max(picture.Bounds.Width, picture.Bounds.Height));
        canvas.Translate(-picture.Bounds.Center.X, picture.Bounds.Center.Y);
        picture.Paint(canvas);
        canvas.Restore();
    }

    private float Advance(Glyph glyph) =>
        glyph.Size * (glyph.Picture is null ? typeface.Advance(glyph.Letter) + Tracking : SpriteSide);

    /// <summary>
    /// Gathers glyphs until a newline, the end, or one that would overrun the wrap width. A word
    /// with no blank before it on the line is left to overrun, as there is nowhere to break.
    /// </summary>
    private Line BreakLine(int start, float emptySize, out int next)
    {
        var line = new Line(start, start, 0, 0);
        Line? toLastBlank = null;
        for (; line.End < glyphs.Count && glyphs[line.End] is { Letter: not '\n' } glyph; )
        {
            // Saved before the blank is added, so a line broken here leaves the blank out. If "ab
            // cd" overruns at "d", the line ends after "b" and the next starts at "c", since next
            // skips the blank.
            if (glyph.Letter == ' ')
                toLastBlank = line;
            var width = line.Width + Advance(glyph);
            if (width + 2 * OutlineReach * glyph.Size > style.WrapWidth && toLastBlank is { } shorter)
            {
                line = shorter;
                break;
            }
            line = new Line(start, line.End + 1, width, MathF.Max(line.Size, glyph.Size));
        }
        next = line.End + 1;
        // An empty line has no glyph to take a height from, so it gets the style's shrunken size.
        return line.Size > 0 ? line : line with { Size = emptySize };
    }

    /// <summary>
    /// Walks the lines downwards from the top edge. A single line of size 100 is 120 high, so its
    /// top is at -60 and its baseline at 33; mixed sizes in a line share that baseline.
    /// </summary>
    private IEnumerable<(Glyph Glyph, float X, float Y)> Placed()
    {
        var top = -Size.Y / 2;
        foreach (var line in lines)
        {
            var x = style.Align switch
            {
                TextAlign.Left => -LetteredWidth / 2,
                TextAlign.Right => LetteredWidth / 2 - line.Width,
                _ => -line.Width / 2,
            };
            for (var i = line.Start; i < line.End; x += Advance(glyphs[i++]))
                yield return (glyphs[i], x, top + line.Size * Baseline);
            top += line.Size * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
