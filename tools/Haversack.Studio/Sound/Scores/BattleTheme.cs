/*
 * Composes the looping march as a Score in common time. Each tune has a chord string of the same
 * eight bars, and the two must be changed together. Compose seats the players and bundles their
 * patterns into four accompaniments: march, charge, sneak and breathe. A section then names its
 * chords, one or more tunes and one accompaniment, and the tunes return with other players or
 * another accompaniment for variety.
 */
namespace Haversack.Studio.Sound;

/// <summary>"Merge and March": a brisk adventure in A minor, with quieter stretches to think in.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// The four bars that begin both Out and Back. It has to end in a bar line, as the next bar is
    /// appended directly.
    /// </summary>
    private const string SetOff =
        "A4 - . A4 C5 - E5 - | D5 C5 B4 C5 A4 - E4 - | F4 - . A4 C5 - F5 - | E5 D5 C5 D5 B4 - G4 - |";

    private const string OutChords = "Am | Am | F | G | Am | C | Dm | E";
    private const string Out =
        SetOff + "A4 - . A4 C5 - E5 - | G5 - - E5 G5 - A5 G5 | F5 - E5 D5 - E5 F5 - | E5 - - - B4 - G#4 -";

    /// <summary>
    /// Two chords in a bar take half each. In "Dm E" the fiddles' figure "x . x x . x x ." draws
    /// its first three strokes from Dm and its last two, at 0.625 and 0.75 of the bar, from E.
    /// </summary>
    private const string BackChords = "Am | Am | F | G | F | C | Dm E | Am";
    private const string Back =
        SetOff + "A5 - - G5 F5 - C5 - | G5 - - F5 E5 - C5 - | D5 E5 F5 D5 B4 - G#4 B4 | A4 - - - . . . .";
    /// <summary>
    /// A second voice for Back, bar for bar. In the seventh bar it leaves F4 at the half, just
    /// where the chord changes from Dm to E.
    /// </summary>
    private const string UnderBack =
        "E4 - - - | A3 - C4 - | C4 - A3 - | B3 - D4 - | C4 - F4 - | E4 - G4 - | F4 - E4 D4 | C4 - - .";

    private const string ChargeChords = "F | G | Em | Am | Dm | G | C | E7";
    /// <summary>
    /// Many of these bars group their eight steps as 3 + 3 + 2, as in "C5 - - F5 - - A5 -", which
    /// pulls against the even kick below.
    /// </summary>
    private const string Charge = """
        C5 - - F5 - - A5 - | G5 - - D5 - - G5 A5 | B5 - - G5 - - E5 - | A5 - - - E5 - . E5 |
        F5 - - A5 - - D6 - | B5 - - A5 G5 - F5 - | E5 - G5 - C6 - B5 A5 | G#5 - - - E5 - . .
        """;

    private const string TiptoeChords = "Am | D | Am | D | F | G | Esus | E";
    private const string Tiptoe = """
        E5 . A5 E5 . C5 D5 E5 | F#5 . D5 . A4 . . . | E5 . A5 E5 . C5 D5 E5 | F#5 . A5 . D6 . . . |
        C6 . A5 F5 . A5 C6 . | D6 . B5 G5 . B5 D6 . | E6 . B5 . A5 . B5 . | G#5 . E5 . B4 . G#4 .
        """;

    private const string BreatherChords = "Dm | Am | Bb | F | Dm | Am | B7 | E";
    private const string Breather = """
        F5 - - E5 D5 - A4 - | C5 - - B4 A4 - - . | D5 - - C5 Bb4 - F5 - | A5 - - G5 F5 - - . |
        F5 - - G5 A5 - D5 - | E5 - - D5 C5 - A4 - | B4 - D#5 - F#5 - A5 - | G#5 - - - - - . .
        """;

    public static Score Compose()
    {
        // Level and pan belong to the musician, not the instrument, so a second horn part needs a
        // musician of its own. Reusing this one would put both parts in one track at one level.
        var horn = new Musician(Instruments.Horn, level: -0.5, pan: -0.1, reverb: 0.3);
        var lowHorn = new Musician(Instruments.Horn, level: -7, pan: -0.4, reverb: 0.35);
        var flute = new Musician(Instruments.Flute, level: -1, pan: 0.15, reverb: 0.3);
        var clarinet = new Musician(Instruments.Clarinet, level: -1, pan: 0.1, reverb: 0.3);
        var marimba = new Musician(Instruments.Marimba, level: -2, pan: 0.2);
        var harp = new Musician(Instruments.Harp, level: -8, pan: 0.45, reverb: 0.35);
        var pizzicato = new Musician(Instruments.Pizzicato, level: -8, pan: -0.45);
        var fiddles = new Musician(Instruments.ShortStrings, level: -8, pan: 0.45);
        var strings = new Musician(Instruments.Strings, level: -10, pan: -0.35, reverb: 0.45);
        var bass = new Musician(Instruments.Bass, level: -3, reverb: 0.02);
        var kick = new Drummer(Drums.Kick, level: -6, reverb: 0);
        var snare = new Drummer(Drums.Snare, level: -12, pan: -0.1, reverb: 0.2);
        var tom = new Drummer(Drums.Tom, level: -10, pan: 0.3, reverb: 0.2);
        var shaker = new Drummer(Drums.Shaker, level: -20, pan: 0.55);
        var tambourine = new Drummer(Drums.Tambourine, level: -20, pan: -0.55);
        var block = new Drummer(Drums.Woodblock, level: -16, pan: -0.5, reverb: 0.25);
        var cymbal = new Drummer(Drums.Cymbal, level: -21, pan: 0.3, reverb: 0.3);

        var shake = shaker.Beats("x . o o x . o o x . o o x . o o");
        // Silent for seven bars, then sixteenths from the middle of the eighth to lead into the
        // next section. It belongs in eight-bar sections only.
        var fill = tom.Beats(". | . | . | . | . | . | . | . . . . . . . . x . o o x . x o");
        // These patterns are one, two or four bars long, so they also fit the four-bar opening.
        // The fill would not, so the section that wants it over the march adds it.
        Line[] march =
        [
            fiddles.Follows("x . x x . x x .", "G3"),
            bass.Follows("1 - . 1 5 . 1 . | 1 - . 1 8 . 5 .", "A1"),
            kick.Beats("x . . o x . . ."),
            snare.Beats(". x . x | . x . x | . x . x | . . . . x . . . . . o o x . o ."),
            shake,
        ];
        // The cymbal and the fill run over eight bars, so this bundle suits only sections of that
        // length. The fill is already in it: adding it again in a section would sound its notes
        // twice.
        Line[] charge =
        [
            strings.Holds("A3"),
            fiddles.Follows("1 5 8 5 10 5 8 5", "E3"),
            bass.Follows("1 - . 1 - . 8 5", "A1"),
            kick.Beats("x x x x"),
            snare.Beats(". x . x"),
            tambourine.Beats(". x . x . x . x"),
            cymbal.Beats("x | . | . | . | o | . | . | ."),
            fill,
        ];
        // Leaves out the fill so that Tiptoe can end quietly; the other two sections that use this
        // bundle add it.
        Line[] sneak =
        [
            pizzicato.Follows(". x . x . x . x", "G3"),
            bass.Follows("1 . . 1 5 . . .", "A1"),
            kick.Beats("x . o ."),
            block.Beats(". . x . . o x ."),
            shake,
        ];
        // The harp climbs and falls in eighths over held strings and a bass that mostly rests on
        // one long note. The fill is included here as well.
        Line[] breathe =
        [
            harp.Follows("1 5 8 10 12 10 8 5", "A2"),
            strings.Holds("A3"),
            bass.Follows("1 - - - - - 5 -", "A1"),
            kick.Beats("o . . o . . . ."),
            shaker.Beats("x o x o x o x o"),
            fill,
        ];

        // The sections add up to 76 bars, 142.5 seconds at 1.875 seconds a bar. The last chord is
        // E, which leads back to the Am of the opening when the piece loops.
        return new()
        {
            Tempo = 128,
            RoomSeconds = 1.4,
            Sections =
            [
                new("Am | Am | F | Esus E", [lowHorn.Plays("A3 - - E4 | A4 - - . | F4 - - C4 | E4 - - ."), .. march]),
                new(OutChords, [clarinet.Plays(Out), .. march]),
                new(BackChords, [flute.Plays(Back), lowHorn.Plays(UnderBack), fill, .. march]),
                new(ChargeChords, [horn.Plays(Charge, octaves: -1), .. charge]),
                new(TiptoeChords, [marimba.Plays(Tiptoe), .. sneak]),
                new(OutChords, [marimba.Plays(Out), fill, .. sneak]),
                new(BackChords, [horn.Plays(Back), strings.Holds("E3"), .. march]),
                new(BreatherChords, [flute.Plays(Breather), .. breathe]),
                new(ChargeChords, [flute.Plays(Charge), lowHorn.Plays(Charge, octaves: -1), .. charge]),
                new(BreatherChords, [clarinet.Plays(Breather), fill, .. sneak]),
            ],
        };
    }
}
