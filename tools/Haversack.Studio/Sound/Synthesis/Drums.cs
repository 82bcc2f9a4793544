/*
 * Synthesises a drum kit from pitched bodies and filtered noise, each shaped by a fast decay. The
 * methods fit the Drum delegate, so a pattern can take any of them. The stroke number only seeds
 * the noise: the same number gives the same samples again.
 */
using static Haversack.Studio.Sound.Oscillators;

namespace Haversack.Studio.Sound;

/// <summary>Sounds one stroke. Strokes differ in their noise, so that a roll does not sound like a machine.</summary>
internal delegate Wave Drum(int stroke);

internal static class Drums
{
    /// <summary>
    /// The pitch drop makes the thump: from 170 Hz it is down to about 58 Hz after 0.06 s.
    /// </summary>
    public static Wave Kick(int stroke) =>
        Sine(0.3, Glide(170, 55, 0.06)).Struck(0.075).Driven(1.5)
        + Noise(0.02, stroke).LowPass(2200).Struck(0.005) * 0.3;

    public static Wave Snare(int stroke) =>
        Sine(0.15, Glide(260, 196, 0.03)).Struck(0.035) * 0.6
        + Noise(0.25, stroke).HighPass(900).LowPass(6000).Struck(0.05);

    public static Wave Brush(int stroke) =>
        Noise(0.25, stroke).BandPass(2800, 0.8).LowPass(7000).Struck(0.055, attack: 0.008);

    public static Wave Shaker(int stroke) =>
        Noise(0.1, stroke).BandPass(6500, 1.6).LowPass(10000).Struck(0.022, attack: 0.014);

    /// <summary>
    /// The second band takes the next seed, so that the two bands do not ring from identical noise.
    /// </summary>
    public static Wave Tambourine(int stroke) =>
        (Noise(0.25, stroke).BandPass(5400, 9) + Noise(0.25, stroke + 1).BandPass(8100, 9)).Struck(0.055);

    public static Wave Woodblock(int stroke) =>
        Modes(0.14, Pitch.Hz("G5"), (1, 1, 0.022), (2.3, 0.35, 0.01), (3.9, 0.12, 0.005));

    public static Wave Tom(int stroke) =>
        Harmonics(0.45, Glide(175, 110, 0.1), 1, 0.2).Struck(0.11) + Noise(0.06, stroke).LowPass(1400).Struck(0.015);

    public static Wave Cymbal(int stroke) =>
        Noise(2.2, stroke).HighPass(3200).LowPass(Glide(10000, 4500, 2)).Struck(0.5, attack: 0.006);
}
