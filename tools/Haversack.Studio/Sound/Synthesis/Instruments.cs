/*
 * Turns a pitch and a held time into a note, in the shape of the Instrument delegate. Struck and
 * plucked sounds are sums of decaying modes, while winds and strings start from harmonics or
 * sawtooths and are then filtered and faded. Notes that heed the held time add a little to it, so
 * that their release rings past the beat. Marimba, Kalimba, Harp, Pizzicato and Timpani ignore it
 * and ring for a length of their own.
 */
using static Haversack.Studio.Sound.Oscillators;

namespace Haversack.Studio.Sound;

/// <summary>Sounds one note, held for the given time. The result may ring on after that.</summary>
internal delegate Wave Instrument(double hz, double seconds);

internal static class Instruments
{
    public static Wave Marimba(double hz, double seconds)
    {
        // Higher bars die sooner: 0.26 s at 440 Hz, but 0.13 s at 1760 Hz. Five times the ring
        // leaves under one percent of the fundamental when the note ends.
        var ring = 0.26 * Math.Sqrt(440 / hz);
        var mallet = Noise(0.03).BandPass(hz * 2, 1.5).Struck(0.006);
        return Modes(ring * 5, hz, (1, 1, ring), (4, 0.32, ring / 4), (9.9, 0.07, ring / 12)) + mallet * 0.5;
    }

    public static Wave Kalimba(double hz, double seconds) =>
        Modes(1.6, hz, (1, 1, 0.42), (2, 0.12, 0.2), (3, 0.04, 0.1), (5.9, 0.14, 0.03));

    /// <summary>A celesta. Its doubled fundamental shimmers, and its damper keeps a melody from blurring.</summary>
    public static Wave Bell(double hz, double seconds)
    {
        const double damping = 0.55;
        // Short notes ring briefly, and the cap of 0.9 s is reached by notes held for 0.975 s or
        // more. As the note is longer than its held time by exactly the damping, the closing fade
        // sets in when the key is let go.
        var ring = Math.Min(0.12 + seconds * 0.8, 0.9);
        return Modes(
                seconds + damping,
                hz,
                (1, 0.7, ring),
                (1.002, 0.3, ring),
                (2, 0.25, ring / 2),
                (3, 0.08, ring / 3),
                (4.07, 0.12, ring / 6)
            )
            .Fade(0.001, damping);
    }

    public static Wave Guitar(double hz, double seconds) =>
        Plucked(hz, seconds + 0.3, ring: 0.8, position: 0.18, dullness: 1.25);

    public static Wave Harp(double hz, double seconds) => Plucked(hz, 1.8, ring: 0.7, position: 0.36, dullness: 1.6);

    public static Wave Pizzicato(double hz, double seconds) =>
        Plucked(hz, 0.5, ring: 0.14, position: 0.24, dullness: 1.2);

    /// <summary>Driven a little, so that small loudspeakers still carry its line.</summary>
    public static Wave Bass(double hz, double seconds) =>
        Plucked(hz, seconds + 0.05, ring: 0.7, position: 0.2, dullness: 1.35).Driven(1.4).LowPass(1200);

    public static Wave Flute(double hz, double seconds)
    {
        var length = seconds + 0.07;
        var tone = Harmonics(length, Vibrato(hz, 0.005), 1, 0.28, 0.12, 0.035, 0.015);
        // The breath is strongest at the onset, with a gain of 0.53, and sinks to a steady 0.08
        // within a few tenths of a second.
        var breath = Noise(length).BandPass(hz * 2, 3).Times(t => 0.08 + 0.45 * Math.Exp(-t / 0.04));
        return (tone + breath).Times(Glide(1, 0.75, 1.2)).Fade(0.035, 0.1);
    }

    /// <summary>
    /// The odd harmonics outweigh the even ones, which gives the hollow tone of a clarinet.
    /// </summary>
    public static Wave Clarinet(double hz, double seconds) =>
        Harmonics(seconds + 0.05, Vibrato(hz, 0.003, 4.8), 1, 0.06, 0.5, 0.08, 0.24, 0.04, 0.08)
            .LowPass(Glide(hz * 1.5, 2600, 0.1))
            .Times(Glide(1, 0.75, 1.2))
            .Fade(0.03, 0.09);

    /// <summary>Brass brightens as the breath builds, then settles.</summary>
    public static Wave Horn(double hz, double seconds)
    {
        var length = seconds + 0.05;
        var pitch = Vibrato(hz, 0.004);
        var scoop = Glide(0.985, 1, 0.05);
        // The first sawtooth slides up from 1.5 percent flat. The second holds steady 0.3 percent
        // sharp, so the two beat slowly against each other.
        var lips = Saw(length, t => pitch(t) * scoop(t)) + Saw(length, _ => hz * 1.003, 0.4) * 0.35;
        // For a note of 440 Hz the cutoff starts at 440 Hz, peaks near 1850 Hz after about 0.09 s
        // and settles near 1380 Hz.
        return lips.LowPass(t => hz + (hz + 1000) * (1 - Math.Exp(-t / 0.03)) * (0.65 + 0.6 * Math.Exp(-t / 0.2)), 0.9)
            .Times(Glide(1, 0.72, 0.5))
            .Fade(0.018, 0.08);
    }

    /// <summary>
    /// The attack takes at most half the held time, so that a short note still reaches its full
    /// level. The release is longer than the added 0.35 s and so begins 0.1 s before the held time
    /// ends.
    /// </summary>
    public static Wave Strings(double hz, double seconds) =>
        Ensemble(hz, seconds + 0.35).LowPass(900 + hz * 1.5).Fade(Math.Min(0.3, seconds / 2), 0.45);

    public static Wave ShortStrings(double hz, double seconds) =>
        Ensemble(hz, seconds + 0.08).LowPass(Glide(3000, 900 + hz, 0.15)).Struck(0.14, attack: 0.008);

    public static Wave Timpani(double hz, double seconds) =>
        Modes(1.4, hz, (1, 1, 0.4), (1.5, 0.5, 0.3), (1.99, 0.35, 0.2), (2.44, 0.18, 0.12), (2.9, 0.1, 0.08))
        + Noise(0.12).LowPass(700).Struck(0.025) * 2;

    private static Wave Ensemble(double hz, double seconds)
    {
        // Four players, each a little out of tune and with a vibrato rate of their own, from 4.5
        // to 5.7 Hz. Their starting phases differ too, so that the sawtooth jumps do not fall
        // together.
        double[] detunes = [-0.005, -0.0017, 0.0012, 0.0046];
        return Wave.Sum(
                detunes.Select(
                    (detune, player) =>
                        Saw(
                            seconds,
                            Vibrato(hz * (1 + detune), 0.002, 4.5 + player * 0.4),
                            (hz + player * player * 0.13) % 1
                        )
                )
            ) * 0.4;
    }

    /// <summary>A string plucked at a fraction of its length. The higher a harmonic, the sooner it dies.</summary>
    private static Wave Plucked(double hz, double seconds, double ring, double position, double dullness) =>
        Modes(
            seconds,
            hz,
            Enumerable
                .Range(1, 14)
                .Select(n =>
                    (
                        n * (1 + 0.00005 * n * n),
                        Math.Sin(Math.PI * n * position) / Math.Pow(n, dullness),
                        ring / (1 + 0.25 * (n - 1) + n * hz / 3000)
                    )
                )
        );
}
