/*
 * Composes a looping waltz as a Score. The constants hold chords and tunes in Staff notation;
 * Compose seats the players, bundles the accompaniment into waltz and drift, and lays the tunes
 * over them section by section. Tunes and chords are matched by hand at eight bars each. A tune or
 * figure whose bars do not divide the section's makes Staff.Fill throw, which shows only when the
 * score is rendered.
 */
namespace Haversack.Studio.Sound;

/// <summary>"The Crooked Path": a music-box waltz in A minor that keeps taking wrong turnings.</summary>
internal static class AnomalyTheme
{
    /// <summary>
    /// Begins both Lost and Found. The closing bar line is needed: without it the last bar here
    /// would merge with the first bar appended.
    /// </summary>
    private const string Opening = "E5 - - A5 B5 C6 | E6 - - - C6 - | B5 - A5 - E5 - | D#5 - - - F#5 - |";

    private const string LostChords = "Am | Fmaj7 | Am | B7 | Dm | Am | Bb | E7";
    private const string Lost = Opening + "F5 - - A5 D6 F6 | E6 - C6 - A5 - | Bb5 - F5 - D5 - | E5 - - - G#5 -";

    /// <summary>
    /// Parts from LostChords in the last two bars: E7 resolves to Am here, where the other stops on
    /// E7.
    /// </summary>
    private const string FoundChords = "Am | Fmaj7 | Am | B7 | Dm | Am | E7 | Am";
    private const string Found = Opening + "F5 - - A5 D6 C6 | C6 - A5 - E5 - | D5 - G#5 - B5 - | A5 - - - - -";
    private const string UnderFound = "C4 | A3 - C4 | E4 | F#4 - D#4 | D4 | E4 - C4 | B3 - D4 | C4 - .";

    private const string MistChords = "F | Fm | C | Caug | Dm | Bb | Bdim | E7";
    /// <summary>
    /// Break these lines only after a bar line. Staff trims the ends of a bar but splits its
    /// symbols at spaces alone, so a line break inside a bar would glue two symbols together.
    /// </summary>
    private const string Mist = """
        A4 - C5 - F5 - | Ab5 - - - G5 F5 | E5 - - - G4 - | G#4 - C5 - E5 - |
        F5 - - E5 D5 - | F5 - - - Bb4 - | B4 - D5 - F5 - | E5 - - D5 B4 G#4
        """;

    public static Score Compose()
    {
        var celesta = new Musician(Instruments.Bell, level: -1, pan: 0.15, reverb: 0.45);
        var flute = new Musician(Instruments.Flute, level: -1, pan: -0.1, reverb: 0.45);
        var clarinet = new Musician(Instruments.Clarinet, level: -1, pan: -0.15, reverb: 0.35);
        var lowClarinet = new Musician(Instruments.Clarinet, level: -7, pan: -0.4, reverb: 0.35);
        var harp = new Musician(Instruments.Harp, level: -7, pan: 0.45, reverb: 0.4);
        var pizzicato = new Musician(Instruments.Pizzicato, level: -8, pan: -0.4, reverb: 0.3);
        var strings = new Musician(Instruments.Strings, level: -11, pan: 0.3, reverb: 0.6);
        var bass = new Musician(Instruments.Bass, level: -4, reverb: 0.05);
        var kick = new Drummer(Drums.Kick, level: -11, reverb: 0.1);
        var brush = new Drummer(Drums.Brush, level: -20, pan: 0.3, reverb: 0.3);
        var clock = new Drummer(Drums.Woodblock, level: -19, pan: -0.6, reverb: 0.5);

        // Holds no chords, so the section that wants strings over it adds them itself; drift
        // already has them.
        Line[] waltz =
        [
            bass.Follows("1 - . | 1 - 5", "A1"),
            pizzicato.Follows(". x x", "G3"),
            kick.Beats("x . ."),
            brush.Beats(". x o | . . x o x ."),
        ];
        Line[] drift =
        [
            bass.Follows("1", "A1"),
            harp.Follows("1 5 8 10 8 5", "A2"),
            strings.Holds("G3"),
            clock.Beats("x o o"),
        ];

        // The sections add up to 52 bars of three beats, about 83.6 seconds. The last one ends on
        // Am, the chord the loop starts with again.
        return new()
        {
            Tempo = 112,
            BeatsPerBar = 3,
            RoomSeconds = 2.6,
            Sections =
            [
                new("Am | Fmaj7 | Bb | E7", drift),
                new(LostChords, [celesta.Plays(Lost), .. waltz]),
                new(FoundChords, [celesta.Plays(Found), lowClarinet.Plays(UnderFound), .. waltz]),
                new(MistChords, [flute.Plays(Mist), .. drift]),
                new(LostChords, [clarinet.Plays(Lost, octaves: -1), clock.Beats(". | . x o"), .. waltz]),
                new(
                    MistChords,
                    [celesta.Plays(Mist), lowClarinet.Plays(Mist, octaves: -1), strings.Holds("G3"), .. waltz]
                ),
                new(FoundChords, [celesta.Plays(Found), .. drift]),
            ],
        };
    }
}
