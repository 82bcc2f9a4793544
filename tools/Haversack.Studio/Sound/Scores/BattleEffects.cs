/*
 * Builds the short sounds of a fight by adding, delaying and filtering noises from Foley,
 * Oscillators and Instruments. All yields them lazily as pairs of name and sound, so a sound is
 * made when the caller reaches it, and made again if All is enumerated again. Numbered takes of
 * one sound differ in pitch, and some also in the seed of their noise. The private methods hold
 * recipes that serve two takes or need steps of their own.
 */
using static Haversack.Studio.Sound.Foley;
using static Haversack.Studio.Sound.Instruments;
using static Haversack.Studio.Sound.Oscillators;

namespace Haversack.Studio.Sound;

/// <summary>Weapons and fighters. What is heard many times a second is short, and comes in several pitches.</summary>
internal static class BattleEffects
{
    public static IEnumerable<(string Name, Wave Sound)> All()
    {
        // The number ends the name and seeds the bursts; the letter sets the pitches.
        foreach (var (take, pitch) in new[] { (1, "C"), (2, "D"), (3, "E") })
        {
            // For C this is about 131 Hz, so the first throw sweeps from about 523 to 1831 Hz, and
            // the thud of the first strike sits a fifth up, near 196 Hz.
            var low = Pitch.Hz(pitch + "3");
            yield return ($"enemy-hit-{take}", Thud(low, 0.04) + Burst(2600, 500, 0.028, take));
            // A from above 1 makes the bubble fall onto its pitch instead of rising to it: C4
            // starts near 916 Hz and settles at 262.
            yield return (
                $"enemy-death-{take}",
                Pop(pitch + "4", from: 3.5, decay: 0.06)
                    + Burst(2400, 400, 0.06, take) * 0.45
                    + Pop(pitch + "6").After(0.09) * 0.25
            );
            yield return ($"throw-{take}", Whoosh(0.14, low * 4, low * 14));
            yield return (
                $"strike-{take}",
                Knock(pitch + "5") * 0.7
                    + Clink(pitch + "6", 0.025) * 0.2
                    + Burst(4000, 900, 0.016, take) * 0.6
                    + Thud(low * 1.5, 0.02) * 0.6
            );
        }

        yield return ("bottle-1", Bottle("C7", "G6"));
        yield return ("bottle-2", Bottle("A6", "E6"));
        yield return ("heavy-1", Heavy("A2"));
        yield return ("heavy-2", Heavy("G2"));
        yield return ("blast-1", Blast("A1", seed: 1));
        yield return ("blast-2", Blast("C2", seed: 2));
        yield return ("gun-1", Gun("G3", seed: 1));
        yield return ("gun-2", Gun("A3", seed: 2));
        yield return ("zap-1", Zap("A4"));
        yield return ("zap-2", Zap("G4"));
        // Three notes share a bar of 0.21 seconds, so each gets 0.07. The bell doubles the flute
        // an octave higher.
        yield return (
            "heal",
            (Pop("G4") * 0.5 + Phrase(Flute, 0.21, "E5 G5 C6") * 0.5 + Phrase(Bell, 0.21, "E6 G6 C7") * 0.2).InRoom(
                0.3,
                0.6
            )
        );
        yield return (
            "shield",
            (
                Clink("G4", 0.1) + Clink("D5", 0.08) * 0.6 + Thud(196, 0.025) * 0.6 + Whoosh(0.2, 1200, 3200) * 0.15
            ).InRoom(0.2, 0.5)
        );
        yield return ("boss-appear", BossAppear());
        yield return ("hero-fall", HeroFall());
        // Both phrases have two bars of half a second, so the marimba's full chord lands together
        // with the flute's long E6.
        yield return (
            "hero-cheer",
            (
                Phrase(Flute, 0.5, "G5 C6 . G5 C6 D6 | E6 - - .") * 0.6
                + Phrase(Marimba, 0.5, "C4+E4 G4 | C5+E5+G5") * 0.5
            ).InRoom(0.25)
        );
    }

    private static Wave Bottle(string first, string second)
    {
        var glass =
            Clink(first, 0.03) * 0.6
            + Clink(second, 0.04).After(0.035) * 0.5
            + Noise(0.15).BandPass(4500, 1.5).Struck(0.03);
        return glass + Pop("G4").After(0.04) * 0.7 + Pop("D5").After(0.1) * 0.5;
    }

    /// <summary>
    /// The blow starts 0.05 seconds in, halfway through the whoosh, so the swing is heard before it
    /// lands.
    /// </summary>
    private static Wave Heavy(string pitch) =>
        Whoosh(0.1, 300, 900) * 0.7
        + (Thud(Pitch.Hz(pitch), 0.07) + Burst(1800, 250, 0.055) + Knock("E4") * 0.5).After(0.05);

    /// <summary>
    /// Thud and burst are summed before the drive, so they distort as one sound; the reverb is made
    /// from the result.
    /// </summary>
    private static Wave Blast(string pitch, int seed) =>
        (Thud(Pitch.Hz(pitch), 0.11) * 0.7 + Burst(3200, 220, 0.14, seed) * 1.4).Driven(1.3).InRoom(0.12, 0.6);

    private static Wave Gun(string pitch, int seed) =>
        (Burst(6000, 700, 0.03, seed) + Thud(Pitch.Hz(pitch), 0.028) * 0.8).InRoom(0.1, 0.3);

    /// <summary>
    /// The tone drops two octaves, from 1760 to 440 Hz for A4, while the filter closes over a
    /// longer time.
    /// </summary>
    private static Wave Zap(string pitch) =>
        Saw(0.2, Glide(Pitch.Hz(pitch) * 4, Pitch.Hz(pitch), 0.1)).LowPass(Glide(4500, 900, 0.15), 1.5).Struck(0.045)
        + Burst(3500, 800, 0.012) * 0.5;

    /// <summary>
    /// Brass and timpani share the bar length, so both strike at 0, 0.4 and 0.8 seconds. The cymbal
    /// is delayed by one bar to meet the last chord.
    /// </summary>
    private static Wave BossAppear()
    {
        const double bar = 0.8;
        var brass = Phrase(Horn, bar, "E2+E3+B3 - . F2+F3+C4 - . | E2+E3+B3+E4");
        var drums = Phrase(Timpani, bar, "E2 F2 | E2") * 1.5 + Drums.Cymbal(1).After(bar) * 0.5;
        return (brass + drums).InRoom(0.35, 1.5);
    }

    private static Wave HeroFall()
    {
        // The slide is spread over a second but the whistle lasts only 0.6, so it ends while still
        // falling. The landing starts at 0.55, under the end of the whistle, and bounces softly
        // 0.17 seconds later.
        var slide = Glide(Pitch.Hz("E5"), Pitch.Hz("A3"), 1);
        var whistle = Harmonics(0.6, t => slide(t) * (1 + 0.03 * Math.Sin(Math.Tau * 9 * t)), 1, 0.25, 0.1)
            .Fade(0.02, 0.2);
        var landing = Thud(110, 0.07) + Burst(1400, 250, 0.06) * 0.7 + Thud(110, 0.04).After(0.17) * 0.4;
        return (Burst(2600, 500, 0.03) + whistle * 0.55 + landing.After(0.55)).InRoom(0.2);
    }
}
