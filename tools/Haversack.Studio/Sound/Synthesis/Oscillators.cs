namespace Haversack.Studio.Sound;

internal static class Oscillators
{
    private const double HighestPartial = 12000;

    /// <summary>Falls or rises from one value towards another, most of the way within <paramref name="seconds"/>.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        t => to * Math.Pow(from / to, Math.Exp(-3 * t / seconds));

    /// <summary>A pitch whose vibrato sets in as the note is held, as a player's does.</summary>
    public static Curve Vibrato(double hz, double depth, double rate = 5.2) =>
        t => hz * (1 + depth * Math.Clamp((t - 0.15) / 0.3, 0, 1) * Math.Sin(Math.Tau * rate * t));

    public static Wave Sine(double seconds, Curve hz) => Harmonics(seconds, hz, 1);

    /// <summary>A steady tone from the strengths of its first harmonics.</summary>
    public static Wave Harmonics(double seconds, Curve hz, params double[] strengths)
    {
        var phase = 0.0;
        return Wave.Of(
            seconds,
            t =>
            {
                phase += Math.Tau * hz(t) / Wave.Rate;
                var sum = 0.0;
                for (var n = 0; n < strengths.Length; n++)
                    sum += strengths[n] * Math.Sin((n + 1) * phase);
                return sum;
            }
        );
    }

    /// <summary>A sawtooth whose jump is rounded, which keeps aliasing out of it.</summary>
    public static Wave Saw(double seconds, Curve hz, double phase = 0.5) =>
        Wave.Of(
            seconds,
            t =>
            {
                var step = hz(t) / Wave.Rate;
                phase = (phase + step) % 1;
                var after = Math.Max(0, 1 - phase / step);
                var before = Math.Max(0, 1 - (1 - phase) / step);
                return 2 * phase - 1 + after * after - before * before;
            }
        );

    public static Wave Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A struck body: each of its modes rings at a multiple of the pitch and dies in its own time.</summary>
    public static Wave Modes(
        double seconds,
        double hz,
        params IEnumerable<(double Ratio, double Strength, double Decay)> modes
    )
    {
        var audible = modes.Where(mode => mode.Ratio * hz < HighestPartial).ToArray();
        return Wave.Of(
                seconds,
                t =>
                {
                    var sum = 0.0;
                    foreach (var (ratio, strength, decay) in audible)
                        sum += strength * Math.Exp(-t / decay) * Math.Sin(Math.Tau * hz * ratio * t);
                    return sum;
                }
            )
            .Fade(0.002, Math.Min(seconds / 3, 0.12));
    }
}
