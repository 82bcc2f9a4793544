/*
 * Composes the looping boss music as a Score from three tunes of eight bars, each paired with a
 * chord string of equal length. Compose seats the players and bundles their patterns into prowl,
 * which is led by toms and timpani, and rush, which adds snare and held strings. The sections
 * alternate between the two and hand the tunes from one player to another, often doubled an octave
 * apart.
 */
namespace Haversack.Studio.Sound;

/// <summary>"Something Big": drums and brass in E Phrygian.</summary>
internal static class BossTheme
{
    /// <summary>
    /// The seventh bar holds two chords, so G covers the first half of it and F the second, where
    /// the tune moves to C5, A4 and F4.
    /// </summary>
    private const string StompChords = "Em | F | Em | Dm | Em | F | G F | Em";
    private const string Stomp = """
        E4 - - E4 G4 - B4 - | C5 - - A4 F4 - A4 - | B4 - - G4 E4 - G4 - | F4 - A4 - D5 - C5 - |
        B4 - - B4 E5 - G5 - | F5 - - C5 A4 - C5 - | D5 - B4 - C5 - A4 F4 | E4 - - - - - . .
        """;

    /// <summary>
    /// Ends on B7, which leads to E minor: both times this is played, the next section starts on
    /// Em.
    /// </summary>
    private const string StandChords = "Am | F | Dm | E | Am | C | Bb | B7";
    private const string Stand = """
        A4 - - - E5 - - - | F5 - E5 - C5 - A4 - | D5 - - - A5 - - - | G#5 - F5 - E5 - B4 - |
        C5 - - - A5 - - - | G5 - E5 - C5 - E5 - | F5 - - D5 Bb4 - D5 - | D#5 - - - F#5 - B4 -
        """;

    private const string ScurryChords = "Em | Em | F | F | Em | Em | F | B7";
    /// <summary>
    /// The first six bars end on a rest for breath; the last two run through all eight steps to
    /// build up to the next section.
    /// </summary>
    private const string Scurry = """
        E5 B4 E5 G5 F5 E5 B4 . | E5 B4 E5 G5 B5 G5 E5 . | F5 C5 F5 A5 G5 F5 C5 . | F5 C5 F5 A5 C6 A5 F5 . |
        G5 E5 G5 B5 A5 G5 E5 . | G5 E5 G5 B5 E6 B5 G5 . | A5 F5 A5 C6 B5 A5 F5 A5 | B5 A5 F#5 D#5 B4 D#5 F#5 B5
        """;

    public static Score Compose()
    {
        var horn = new Musician(Instruments.Horn, level: 0, pan: 0.1, reverb: 0.3);
        // Plays the same instrument as horn, but as a musician of its own it keeps its own level
        // and place when it doubles the horn an octave below.
        var trombone = new Musician(Instruments.Horn, level: -4, pan: -0.3, reverb: 0.3);
        var flute = new Musician(Instruments.Flute, level: -3, pan: 0.25, reverb: 0.35);
        var marimba = new Musician(Instruments.Marimba, level: -2, pan: -0.2);
        var cellos = new Musician(Instruments.ShortStrings, level: -5, pan: 0.4, reverb: 0.2);
        var strings = new Musician(Instruments.Strings, level: -9, pan: -0.45, reverb: 0.45);
        var timpani = new Musician(Instruments.Timpani, level: -7, pan: -0.15, reverb: 0.3);
        var bass = new Musician(Instruments.Bass, level: -3, reverb: 0.02);
        var kick = new Drummer(Drums.Kick, level: -5, reverb: 0.03);
        var snare = new Drummer(Drums.Snare, level: -10, pan: 0.1, reverb: 0.25);
        var tom = new Drummer(Drums.Tom, level: -8, pan: -0.35, reverb: 0.25);
        var shaker = new Drummer(Drums.Shaker, level: -18, pan: 0.55);
        var cymbal = new Drummer(Drums.Cymbal, level: -18, pan: -0.3, reverb: 0.3);

        // The longest patterns here take four bars, so the bundle fits the four-bar opening as
        // well as the full sections. It has no cymbal; the opening adds one.
        Line[] prowl =
        [
            cellos.Follows("8 1 1 8 1 1 5 1", "C3"),
            bass.Follows("1 - . 1 - . 1 .", "A1"),
            kick.Beats("x . . x . . x ."),
            tom.Beats(". o o . o o . x | . . o . o . . . x . o o x . x o"),
            timpani.Follows("1 | . | 1 | 1 . 1 1", "E2"),
            shaker.Beats("x o x o x o x o"),
        ];
        // Has no timpani, so the second Stand adds them. The snare keeps to beats two and four for
        // three bars and fills the fourth with sixteenths.
        Line[] rush =
        [
            cellos.Follows("1 1 5 1 8 1 5 8", "C3"),
            strings.Holds("B3"),
            bass.Follows("1 1 8 1 1 8 1 5", "A1"),
            kick.Beats("x . . o x . . ."),
            snare.Beats(". x . x | . x . x | . x . x | . . . . x . . o x . o o x o x x"),
            shaker.Beats("x o x o x o x o"),
            cymbal.Beats("x | . | . | ."),
        ];

        // The sections add up to 52 bars, about 84.3 seconds. In the opening, the trombone's
        // two-bar figure sounds on the first bar of each pair and rests on the second, so it stabs
        // once on Em and once on F.
        return new()
        {
            Tempo = 148,
            RoomSeconds = 1.8,
            Sections =
            [
                new(
                    "Em | Em | F | F",
                    [trombone.Follows("x - - x . . . . | .", "E3"), cymbal.Beats("x | . | . | ."), .. prowl]
                ),
                new(StompChords, [horn.Plays(Stomp, octaves: -1), .. prowl]),
                new(StompChords, [horn.Plays(Stomp), trombone.Plays(Stomp, octaves: -1), .. rush]),
                new(StandChords, [flute.Plays(Stand), trombone.Plays(Stand, octaves: -1), .. rush]),
                new(ScurryChords, [marimba.Plays(Scurry), .. prowl]),
                new(StandChords, [horn.Plays(Stand), timpani.Follows("1 . . 1", "E2"), .. rush]),
                new(StompChords, [flute.Plays(Stomp, octaves: 1), horn.Plays(Stomp), .. rush]),
            ],
        };
    }
}
