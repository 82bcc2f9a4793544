namespace Haversack.Studio.Sound;

internal sealed class Musician(Instrument instrument, double level, double pan = 0, double reverb = 0.25)
    : Player(level, pan, reverb)
{
    /// <summary>The tones of a chord follow each other by this many bars, like a strum.</summary>
    private const double Spread = 0.004;

    private readonly Dictionary<(int Pitch, double Seconds), Wave> _notes = [];

    /// <summary>Plays a staff of pitches.</summary>
    public Line Plays(string tune, int octaves = 0) =>
        chords =>
            new Staff(tune)
                .Fill(chords.Bars)
                .Select(step => NoteAt(step, Pitch.Parse(step.Symbol) + octaves * Pitch.Octave));

    /// <summary>Repeats a figure over the section's chords, no lower than the given pitch.</summary>
    public Line Follows(string figure, string lowest) =>
        chords =>
            from step in new Staff(figure).Fill(chords.Bars)
            from tone in Chord.Parse(chords.SymbolAt(step.Start)).Pitches(step.Symbol, Pitch.Parse(lowest)).Index()
            select NoteAt(step with { Start = step.Start + tone.Index * Spread }, tone.Item);

    /// <summary>Holds each of the section's chords for as long as it lasts.</summary>
    public Line Holds(string lowest) =>
        chords =>
            from step in chords.Fill(chords.Bars)
            from pitch in Chord.Parse(step.Symbol).Pitches("x", Pitch.Parse(lowest))
            select NoteAt(step, pitch);

    private Note NoteAt(Step step, int pitch)
    {
        var leansOnTheBar = step.Start % 1 < 0.05;
        return new(this, step.Start, leansOnTheBar ? 1 : 0.87, barSeconds => Sound(pitch, step.Length * barSeconds));
    }

    private Wave Sound(int pitch, double seconds)
    {
        if (!_notes.TryGetValue((pitch, seconds), out var wave))
            _notes[(pitch, seconds)] = wave = instrument(Pitch.Hz(pitch), seconds);
        return wave;
    }
}
