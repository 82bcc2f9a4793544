namespace Haversack.Studio.Sound;

/// <summary>A chord symbol such as "Am" or "Fmaj7": a root, and the semitones from it to each tone.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) =>
        new(
            Pitch.ParseClass(symbol, out var quality),
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "sus" => [0, 5, 7],
                "dim" => [0, 3, 6],
                "aug" => [0, 4, 8],
                _ => throw new FormatException($"\"{symbol}\" is not a chord"),
            }
        );

    /// <summary>
    /// What one step of a figure plays: "x" is the whole chord, folded into one octave so that its voices move
    /// little from chord to chord, and a number is that degree above the root.
    /// </summary>
    public IEnumerable<int> Pitches(string step, int lowest)
    {
        var root = Pitch.AtOrAbove(Root, lowest);
        return step switch
        {
            "x" => Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, lowest)).Order(),
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            "12" => [root + Pitch.Octave + Intervals[2]],
            _ => throw new FormatException($"\"{step}\" is not a step of a figure"),
        };
    }
}
