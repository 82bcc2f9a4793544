/*
 * Builds the interface's effects and hands them out as pairs of a name and a finished wave. Short
 * ones are written in place in All, longer ones in a method of their own. Layers are mixed with +,
 * which starts both at the same moment, so After is what brings a layer in later. SoundsCommand
 * takes the pairs, brings each wave to a common loudness and names its file after the pair. The
 * gains here therefore set the balance of layers within one effect, not its level beside the
 * others.
 */
using static Haversack.Studio.Sound.Foley;
using static Haversack.Studio.Sound.Instruments;
using static Haversack.Studio.Sound.Oscillators;

namespace Haversack.Studio.Sound;

/// <summary>Buttons, rewards and fanfares. All are in C major, so that they sit in any of the music.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// A wave is computed as the sequence is enumerated, and SoundsCommand runs through all of it
    /// before filtering by name, so a prefix does not spare that work. Names must be unique, as a
    /// second sound of the same name would overwrite the first one's file.
    /// </summary>
    public static IEnumerable<(string Name, Wave Sound)> All()
    {
        yield return ("click", Pop("G5", from: 0.7, decay: 0.022) + Knock("C5") * 0.5);
        yield return ("close", Pop("E5", from: 1.3, decay: 0.022) + Pop("A4", from: 1.3, decay: 0.03).After(0.06));
        yield return ("coin-1", Coin("G6", "C7"));
        yield return ("coin-2", Coin("E6", "A6"));
        yield return ("coin-3", Coin("A6", "D7"));
        yield return (
            "buy",
            (Knock("G4") + Drums.Tambourine(1) * 1.5 + Phrase(Bell, 0.21, "G5 C6 E6+G6").After(0.03)).InRoom(0.2)
        );
        yield return (
            "equip",
            (
                Thud(131, 0.035)
                + Burst(3000, 700, 0.02) * 0.5
                + Clink("G5", 0.03) * 0.4
                + Clink("C6", 0.08).After(0.07) * 0.6
            ).InRoom(0.1)
        );
        yield return ("place-1", Place("C4"));
        yield return ("place-2", Place("D4"));
        yield return (
            "merge",
            (
                Pop("C5")
                + Whoosh(0.16, 700, 3500) * 0.25
                + Phrase(Bell, 0.17, "E5 G5 C6+E6").After(0.05) * 0.7
                + Sparkle(0.2).After(0.18)
            ).InRoom(0.25)
        );
        yield return (
            "upgrade",
            (
                Phrase(Marimba, 0.25, "C5 E5 G5 A5 C6")
                + Phrase(Bell, 0.2, "C6+E6+G6").After(0.25) * 0.5
                + Sparkle(0.3).After(0.3)
            ).InRoom(0.25)
        );
        yield return ("chest-open", ChestOpen());
        yield return ("gacha-open", GachaOpen());
        yield return ("spin-start", SpinStart());
        yield return (
            "spin-prize",
            (
                Phrase(Bell, 0.5, "C6 G5 C6 E6 D6 E6 | C6+G6 -")
                + Phrase(Marimba, 0.5, "C4 G4 | C4+E4+C5") * 0.6
                + Sparkle(0.4).After(0.55)
            ).InRoom(0.25)
        );
        yield return ("win", Win());
        yield return ("lose", Lose());
    }

    private static Wave Coin(string first, string second) =>
        Clink(first, 0.025) * 0.7 + Clink(second, 0.06).After(0.045);

    /// <summary>
    /// Halving the frequency puts the thud an octave under the knock, so both move together when
    /// the pitch changes, while the burst stays the same.
    /// </summary>
    private static Wave Place(string pitch) =>
        Thud(Pitch.Hz(pitch) / 2, 0.03) + Knock(pitch) * 0.8 + Burst(2200, 500, 0.018) * 0.5;

    private static Wave ChestOpen()
    {
        var latch = Knock("E5") * 0.7 + Knock("A4").After(0.06);
        var hinge = Saw(0.22, Glide(45, 110, 0.4)).BandPass(Glide(600, 1200, 0.3), 6).Fade(0.04, 0.08) * 1.6;
        var treasure = Phrase(Harp, 0.24, "C5 E5 G5 C6 E6") * 0.6 + Thud(131, 0.04) * 0.6 + Sparkle(0.35).After(0.15);
        // The stages overlap: the hinge lasts from 0.08 to 0.30 s and the treasure enters at 0.26
        // s, which leaves no gap between them.
        return (latch + hinge.After(0.08) + treasure.After(0.26)).InRoom(0.2);
    }

    private static Wave GachaOpen()
    {
        var rise = Whoosh(0.45, 400, 4000) * 0.3 + Phrase(Harp, 0.4, "G4 A4 C5 D5 E5 G5 A5 C6") * 0.4;
        var reveal =
            Phrase(Bell, 0.35, "C6+E6+G6") * 0.5
            + Timpani(Pitch.Hz("C3"), 0) * 0.5
            + Drums.Cymbal(1) * 0.15
            + Sparkle(0.5).After(0.1);
        return (rise + reveal.After(0.4)).InRoom(0.3, 1.2);
    }

    private static Wave SpinStart()
    {
        // The wheel slows down: the gap before each knock grows by 0.004 s, from 0.047 s before
        // the second to 0.095 s before the last, which falls at 0.923 s. The gain sinks from 1 to
        // about 0.28. The divisor must stay a double, since whole-number division would give 0 for
        // every peg.
        var pegs = Enumerable
            .Range(0, 14)
            .Select(peg => Knock(peg % 2 == 0 ? "C6" : "G5").After(peg * (0.045 + peg * 0.002)) * (1 - peg / 18.0));
        return (Wave.Sum(pegs) + Whoosh(0.5, 500, 2200) * 0.3 + Phrase(Marimba, 0.24, "C5 E5 G5 C6") * 0.5).InRoom(
            0.15
        );
    }

    private static Wave Win()
    {
        const double bar = 0.72;
        const string tune = "G4 C5 E5 G5 - E5 | F5 - A5 G5 - B5 | C6";
        var brass = Phrase(Horn, bar, tune) + Phrase(Horn, bar, "C4+E4 | F4+A4 G4+D5 | E4+G4+C5") * 0.4;
        // The cymbal waits two bars, 1.44 s, to land on the final chord. The sparkle below uses
        // the same offset, so both follow if the bar's length changes.
        var drums = Phrase(Timpani, bar, "C3 | F2 G2 | C3") * 0.55 + Drums.Cymbal(1).After(2 * bar) * 0.3;
        return (brass + drums + Phrase(Bell, bar, tune) * 0.25 + Sparkle(0.6).After(2 * bar)).InRoom(0.3, 1.4);
    }

    private static Wave Lose()
    {
        const double bar = 0.85;
        var sigh = Phrase(Clarinet, bar, "E5 - D5 C5 | A4 - G#4 B4 | A4");
        return (sigh + Phrase(Harp, bar, "A3+E4 | F3+D4 E3+D4 | A2+E3+C4") * 0.6).InRoom(0.3, 1.4);
    }
}
