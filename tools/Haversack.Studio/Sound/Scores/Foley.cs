using static Haversack.Studio.Sound.Oscillators;

namespace Haversack.Studio.Sound;

/// <summary>The small noises that effects are put together from.</summary>
internal static class Foley
{
    /// <summary>Plays a staff that lasts the given time in each bar. "C4+E4" sounds both pitches.</summary>
    public static Wave Phrase(Instrument instrument, double barSeconds, string notes)
    {
        var staff = new Staff(notes);
        return Wave.Sum(
            from step in staff.Fill(staff.Bars)
            from pitch in step.Symbol.Split('+')
            select instrument(Pitch.Hz(pitch), step.Length * barSeconds).After(step.Start * barSeconds)
        );
    }

    public static Wave Thud(double hz, double decay) =>
        Harmonics(decay * 5, Glide(hz * 2.2, hz, decay), 1, 0.25).Struck(decay).Driven(1.6);

    public static Wave Knock(string pitch) =>
        Modes(0.14, Pitch.Hz(pitch), (1, 1, 0.028), (2.4, 0.4, 0.012), (4.1, 0.15, 0.006));

    /// <summary>A bubble, which swoops onto its pitch.</summary>
    public static Wave Pop(string pitch, double from = 0.5, double decay = 0.035) =>
        Harmonics(decay * 5, Glide(Pitch.Hz(pitch) * from, Pitch.Hz(pitch), decay * 1.2), 1, 0.12)
            .Struck(decay, attack: 0.004);

    public static Wave Clink(string pitch, double ring) =>
        Modes(
            ring * 5,
            Pitch.Hz(pitch),
            (1, 1, ring),
            (2.01, 0.3, ring / 2),
            (2.76, 0.35, ring / 2.5),
            (5.4, 0.12, ring / 5)
        );

    public static Wave Whoosh(double seconds, double fromHz, double toHz) =>
        Noise(seconds)
            .BandPass(t => fromHz * Math.Pow(toHz / fromHz, t / seconds), 1.8)
            .LowPass(6000)
            .Fade(seconds * 0.4, seconds * 0.6) * 3;

    /// <summary>A burst of noise that dulls as it dies: a slap, a shot or a blast, by its size.</summary>
    public static Wave Burst(double fromHz, double toHz, double decay, int seed = 1) =>
        Noise(decay * 5, seed).LowPass(Glide(fromHz, toHz, decay * 3)).Struck(decay) * 2;

    public static Wave Sparkle(double seconds) =>
        Phrase(Instruments.Bell, seconds, "E7 C7 G7 D7 A6 E7").Times(Glide(0.2, 0.06, seconds * 2));

    public static Wave InRoom(this Wave dry, double amount, double seconds = 0.8) =>
        dry + Reverb.Of(dry, seconds).Left * amount;
}
