/*
 * Handles the quotes in target paths, so that a label's text may hold the separator. Split leaves
 * the quotes on its pieces, and IsQuoted and Strip deal with them afterwards.
 */
namespace Haversack.Playtesting;

internal static class Quoting
{
    /// <summary>
    /// Needs two characters at least, so a lone quote mark is not quoted.
    /// </summary>
    public static bool IsQuoted(string text) => text is ['"', .., '"'] or ['\'', .., '\''];

    public static string Strip(string text) => IsQuoted(text) ? text[1..^1] : text;

    /// <summary>Splits at a separator outside quotes, and drops empty pieces.</summary>
    public static List<string> Split(string text, char separator)
    {
        List<string> pieces = [];
        char? quote = null;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            // The extra pass at the text's end closes the last piece, even inside an unclosed
            // quote: a/'b/c' gives a and 'b/c'.
            if (i == text.Length || (quote is null && text[i] == separator))
            {
                if (i > start)
                    pieces.Add(text[start..i]);
                start = i + 1;
            }
            else if (text[i] == quote)
                quote = null;
            else if (text[i] is '"' or '\'')
                quote ??= text[i];
        }
        return pieces;
    }
}
