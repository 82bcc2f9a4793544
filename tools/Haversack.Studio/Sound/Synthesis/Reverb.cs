/*
 * Turns a dry signal into the left and right reflections of a room. The input is padded with
 * silence, band-limited and smeared by four diffusers in turn, then fed sample by sample into the
 * delay lines. Even lines sound on the left and odd ones on the right.
 */
namespace Haversack.Studio.Sound;

/// <summary>A room: eight damped delay lines that all feed each other.</summary>
internal static class Reverb
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;
    private static readonly int[] LineLengths = [1237, 1531, 1777, 2069, 2393, 2707, 3079, 3469];
    private static readonly int[] DiffuserLengths = [149, 233, 379, 557];

    /// <summary>The reflections alone, which outlast the input by the room's <paramref name="seconds"/>.</summary>
    public static (Wave Left, Wave Right) Of(Wave dry, double seconds)
    {
        var padded = new Wave([.. dry.Samples, .. new float[Wave.Frames(seconds)]]);
        var input = DiffuserLengths.Aggregate(padded.HighPass(220).LowPass(6000), Diffuse).Samples;
        var lines = LineLengths.Select(length => new double[length]).ToArray();
        // Longer lines lose more on each pass, so that all fall by 60 dB in the given time. For
        // 1.2 s the shortest keeps about 0.85 and the longest 0.64.
        var feedback = LineLengths.Select(length => Math.Pow(0.001, length / (seconds * Wave.Rate))).ToArray();
        var taps = new double[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];

        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0.0;
            // All taps must be read before any line is written, since each write needs the full
            // sum and overwrites the slot just read.
            for (var n = 0; n < lines.Length; n++)
            {
                taps[n] += (lines[n][i % lines[n].Length] * feedback[n] - taps[n]) * (1 - Damping);
                sum += taps[n];
                sides[n % 2][i] += (float)(taps[n] * 0.35);
            }
            for (var n = 0; n < lines.Length; n++)
            {
                // This mixing keeps the total energy unchanged, so the decay comes from the
                // feedback and damping alone.
                var reflected = taps[(n + 1) % lines.Length] - sum * 2 / lines.Length;
                lines[n][i % lines[n].Length] = reflected + (n % 4 < 2 ? input[i] : -input[i]);
            }
        }
        return (new(sides[0]), new(sides[1]));
    }

    /// <summary>
    /// An all-pass: it spreads a click over time but leaves the strength of each frequency as it
    /// was.
    /// </summary>
    private static Wave Diffuse(Wave wave, int length)
    {
        var line = new double[length];
        var at = 0;
        return wave.Map(
            (_, input) =>
            {
                at = (at + 1) % length;
                var delayed = line[at];
                line[at] = input + delayed * Diffusion;
                return delayed - line[at] * Diffusion;
            }
        );
    }
}
