/*
 * Composes the looping stroll as a Score with a light swing. The tunes Ask and Answer open alike
 * and end differently, and Meadow and Camp contrast with them; each comes with a chord string of
 * the same eight bars, and some with a second voice. Compose seats the players, bundles the
 * patterns into the walking stroll and the calmer rest, and sets the tunes over one or the other.
 * Changing a tune's harmony means changing its chords and second voice too.
 */
namespace Haversack.Studio.Sound;

/// <summary>"Packed and Ready": an easy stroll in C major.</summary>
internal static class HomeTheme
{
    private const string AskChords = "C | Em | F | C | Dm7 | Am | D7 | G";
    private const string Ask = """
        E5 - G5 E5 D5 C5 - G4 | B4 - E5 - G5 - - . | A5 - G5 F5 - A5 C6 A5 | G5 - E5 - - - . E5 |
        F5 - A5 F5 E5 D5 - A4 | C5 - E5 - A5 - - G5 | F#5 - D5 E5 F#5 - A5 - | G5 - - - - - . .
        """;
    private const string UnderAsk =
        "G4 - E4 - | G4 - B4 - | C5 - A4 - | C5 - - G4 | A4 - F4 - | E4 - A4 - | A4 - C5 - | B4 - A4 G4";

    /// <summary>
    /// The same as AskChords for three bars. The A7 in the fourth is why the tune has C#5 there,
    /// and the Fm in the sixth why it has Ab5. The seventh bar is split evenly between C and G7.
    /// </summary>
    private const string AnswerChords = "C | Em | F | A7 | Dm7 | Fm | C G7 | C";
    private const string Answer = """
        E5 - G5 E5 D5 C5 - G4 | B4 - E5 - G5 - - . | A5 - G5 F5 - A5 C6 A5 | G5 - E5 - C#5 - . E5 |
        F5 - A5 F5 E5 D5 - F5 | Ab5 - - G5 F5 - C5 D5 | E5 - G5 E5 D5 - B4 - | C5 - - - - - . .
        """;
    /// <summary>
    /// Follows the borrowed harmony as well, with Ab4 against the Fm, so it fits Answer only;
    /// UnderAsk is the one for Ask.
    /// </summary>
    private const string UnderAnswer =
        "G4 - E4 - | G4 - B4 - | C5 - A4 - | A4 - - G4 | F4 - A4 - | C5 - Ab4 - | G4 - F4 - | E4 - - .";

    private const string MeadowChords = "Fmaj7 | G | Em7 | Am | Dm7 | E7 | Am D7 | Gsus G";
    private const string Meadow = """
        . A4 C5 E5 - - C5 - | D5 - - B4 G4 - - . | . G4 B4 D5 - - B4 - | C5 - - B4 A4 - - . |
        . A4 D5 F5 - - E5 D5 | E5 - - D5 B4 - G#4 - | A4 - C5 E5 F#5 - D5 - | G5 - - - D5 - B4 -
        """;
    /// <summary>
    /// Stays silent in odd bars and answers late in the even ones. In the second bar it enters on
    /// the sixth step, while Meadow holds its G4.
    /// </summary>
    private const string MeadowEchoes = """
        . | . . . . . D6 B5 G5 | . | . . . . . E6 C6 A5 | . | . . . . . B5 D6 E6 | . | . . . . G6 . D6 .
        """;

    private const string CampChords = "Am | Fmaj7 | C | G | Am | Fmaj7 | Dm7 | Gsus G";
    private const string Camp = """
        A5 . E5 . C6 B5 A5 . | . E5 A5 . C6 . A5 . | G5 . E5 . C6 B5 G5 . | . D5 G5 . B5 . G5 . |
        A5 . E5 . C6 D6 E6 . | . C6 A5 . E6 . C6 . | D6 . A5 . F5 A5 C6 . | D6 - C6 - B5 - G5 -
        """;

    public static Score Compose()
    {
        var marimba = new Musician(Instruments.Marimba, level: -1, pan: -0.15);
        var flute = new Musician(Instruments.Flute, level: 0, pan: 0.1, reverb: 0.35);
        var clarinet = new Musician(Instruments.Clarinet, level: -1, pan: 0.15, reverb: 0.3);
        var secondClarinet = new Musician(Instruments.Clarinet, level: -8, pan: -0.4, reverb: 0.3);
        var kalimba = new Musician(Instruments.Kalimba, level: -2, pan: -0.1, reverb: 0.45);
        var bell = new Musician(Instruments.Bell, level: -11, pan: -0.5, reverb: 0.5);
        var guitar = new Musician(Instruments.Guitar, level: -6, pan: 0.4, reverb: 0.2);
        var strings = new Musician(Instruments.Strings, level: -12, pan: -0.3, reverb: 0.5);
        var bass = new Musician(Instruments.Bass, level: -4, reverb: 0.03);
        var kick = new Drummer(Drums.Kick, level: -9, reverb: 0);
        var brush = new Drummer(Drums.Brush, level: -17, pan: -0.2);
        var shaker = new Drummer(Drums.Shaker, level: -22, pan: 0.55);
        var block = new Drummer(Drums.Woodblock, level: -18, pan: -0.55, reverb: 0.3);

        // Kept apart from the bundles because stroll always has it, while only some sections over
        // rest add it.
        var shake = shaker.Beats("x o x o x o x o");
        // The patterns take one, two or four bars, so they fit the four-bar opening too. Where a
        // bar has two chords, a stroke takes the chord at its own start: in "Gsus G" the guitar's
        // first stroke is Gsus and the later two are G.
        Line[] stroll =
        [
            guitar.Follows(". . x . . . x . | . . x . . x x .", "G3"),
            bass.Follows("1 - - . 5 - - . | 1 - - . 5 - 1 .", "A1"),
            kick.Beats("x . . . x . . . | x . . . x . . o"),
            brush.Beats(". x . x | . x . x | . x . x | . . x . . o x o"),
            shake,
        ];
        // The guitar picks single chord tones here instead of strumming. The held strings are part
        // of this bundle, so only sections over stroll add them separately.
        Line[] rest =
        [
            guitar.Follows("1 5 8 10 1 5 10 8", "A2"),
            bass.Follows("1 - - . 1 - - .", "A1"),
            strings.Holds("G3"),
            block.Beats(". . . x . . o . | . . x . . . . ."),
        ];

        // The swing puts off-beats at 0.58 of a beat, about 0.335 seconds in instead of 0.288. The
        // sections add up to 68 bars, about 157 seconds, and the last ends on C, the chord of the
        // opening.
        return new()
        {
            Tempo = 104,
            Swing = 0.58,
            Sections =
            [
                new("C | Am | Fmaj7 | Gsus G", [bell.Plays("G5 E6 | C6 - | A5 E6 | D6 -"), .. stroll]),
                new(AskChords, [marimba.Plays(Ask), .. stroll]),
                new(AnswerChords, [marimba.Plays(Answer), secondClarinet.Plays(UnderAnswer), .. stroll]),
                new(MeadowChords, [clarinet.Plays(Meadow), bell.Plays(MeadowEchoes), shake, .. rest]),
                new(AskChords, [flute.Plays(Ask), secondClarinet.Plays(UnderAsk), .. stroll]),
                new(AnswerChords, [flute.Plays(Answer), bell.Plays(Answer), strings.Holds("G3"), .. stroll]),
                new(CampChords, [kalimba.Plays(Camp), .. rest]),
                new(MeadowChords, [flute.Plays(Meadow), bell.Plays(MeadowEchoes), strings.Holds("G3"), .. stroll]),
                new(AnswerChords, [kalimba.Plays(Answer), secondClarinet.Plays(UnderAnswer), shake, .. rest]),
            ],
        };
    }
}
