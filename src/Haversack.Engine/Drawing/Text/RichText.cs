/*
 * Turns tagged text into a flat list of glyphs, each with its own size, colour and weight, so that
 * layout and painting need not know about tags. Parse walks the text and offers each bracketed
 * stretch to Apply, which changes the current state or adds a glyph, and Add stamps that state on
 * the glyph. Colours and sizes nest on stacks; the style's own values hold while a stack is
 * missing or empty.
 */
using System.Globalization;

namespace Haversack.Engine.Drawing;

/// <summary>A letter, or a picture that stands in the line like one.</summary>
internal readonly record struct Glyph(char Letter, float Size, Color Color, bool Bold, Picture? Picture = null);

/// <summary>Reads the color, size, b, br and sprite tags. Anything else between angle brackets is plain text.</summary>
internal sealed class RichText
{
    private readonly TextStyle style;
    private readonly List<Glyph> glyphs;
    private Stack<Color>? colors;
    private Stack<float>? sizes;
    private int boldDepth;

    /// <summary>
    /// The text's length is room enough, since a letter or a whole tag yields at most one glyph.
    /// </summary>
    private RichText(TextStyle style, int length) => (this.style, glyphs) = (style, new List<Glyph>(length));

    private float Size => sizes is { Count: > 0 } ? sizes.Peek() : style.Size;
    private Color Color => colors is { Count: > 0 } ? colors.Peek() : style.Color;

    /// <param name="text">The tagged text.</param>
    /// <param name="style">How untagged letters look.</param>
    /// <param name="shrink">Multiplies every size, those in tags too.</param>
    public static List<Glyph> Parse(string text, TextStyle style, float shrink)
    {
        var reader = new RichText(style, text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag costs only its '<'. In "1 < 2 <b>x</b>" the first try reads " 2 <b"
            // and fails, and the walk goes on to find the real tag.
            if (
                text[i] == '<'
                && text.IndexOf('>', i) is > 0 and var end
                && reader.Apply(text.AsSpan(i + 1, end - i - 1))
            )
                i = end;
            else
                // Some cultures group digits with blanks that the font lacks.
                reader.Add(
                    text[i] != '\n' && char.IsWhiteSpace(text[i]) ? ' '
                    : text[i] == '\u2212' ? '-'
                    : text[i]
                );
        }
        for (var i = 0; i < reader.glyphs.Count; i++)
            reader.glyphs[i] = reader.glyphs[i] with { Size = reader.glyphs[i].Size * shrink };
        return reader.glyphs;
    }

    private void Add(char letter, Picture? picture = null) =>
        glyphs.Add(new Glyph(letter, Size, Color, boldDepth > 0, picture));

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\" ");
        switch (split < 0 ? tag : tag[..split].Trim())
        {
            case "color" when Color.TryParse(value, out var color):
                (colors ??= []).Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                (sizes ??= []).Push(value.EndsWith("%") ? style.Size * size / 100 : size * style.SizeUnit);
                return true;
            case "sprite index" or "sprite" when int.TryParse(value, out var index):
                // An index without a picture is logged, but the tag still counts as read, so its
                // text does not show.
                if (style.Sprites?.ElementAtOrDefault(index) is { } picture)
                    Add('\0', picture);
                else
                    Log.Error($"A label has no sprite {index}.");
                return true;
            case "/color":
                colors?.TryPop(out _);
                return true;
            case "/size":
                sizes?.TryPop(out _);
                return true;
            case "b" or "/b":
                // Held at 0, so that a stray "/b" does not cancel the next "b".
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
                return true;
            case "br":
                Add('\n');
                return true;
            default:
                return false;
        }
    }
}
