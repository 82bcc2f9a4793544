namespace Haversack.Studio.Sound;

/// <summary>Pitches are counted in semitones, with C4 at 60, and written like "A4", "F#5" or "Bb3".</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C D EF G A B";

    public static double Hz(string name) => Hz(Parse(name));

    public static double Hz(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    public static int Parse(string name) =>
        ParseClass(name, out var rest) + Octave * (int.TryParse(rest, out var octave) ? octave + 1 : throw Bad(name));

    /// <summary>Reads a letter and its accidental from the front of a text.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var natural = Letters.IndexOf(text[0]);
        var accidental = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return natural >= 0 ? natural + accidental : throw Bad(text);
    }

    /// <summary>The pitch of the same name in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static FormatException Bad(string text) => new($"\"{text}\" is not a pitch");
}
