/*
 * Runs low, high and band passes through one shared Filter, which mixes its three outputs by the
 * weights each caller gives. A cutoff may be a number or a curve read anew at every sample.
 */
namespace Haversack.Studio.Sound;

/// <summary>The outputs of a state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal static class Filters
{
    private const double Flat = 0.707;

    public static Wave LowPass(this Wave wave, double hz) => wave.LowPass(_ => hz);

    public static Wave LowPass(this Wave wave, Curve hz, double q = Flat) => Filter(wave, hz, q, low: 1);

    public static Wave HighPass(this Wave wave, double hz) => Filter(wave, _ => hz, Flat, high: 1);

    public static Wave BandPass(this Wave wave, double hz, double q) => wave.BandPass(_ => hz, q);

    /// <summary>
    /// The filter's band output peaks at q, so a weight of 1 / q keeps the centre at unit gain
    /// however narrow the band.
    /// </summary>
    public static Wave BandPass(this Wave wave, Curve hz, double q) => Filter(wave, hz, q, band: 1 / q);

    private static Wave Filter(Wave wave, Curve hz, double q, double low = 0, double band = 0, double high = 0)
    {
        // This memory belongs to one call and relies on Map visiting the samples in order.
        double first = 0,
            second = 0;
        return wave.Map(
            (t, input) =>
            {
                // The tangent runs off to infinity at half the sample rate, so the cutoff stops at
                // 0.45 of the rate, 19845 Hz.
                var g = Math.Tan(Math.PI * Math.Min(hz(t) / Wave.Rate, 0.45));
                var bandOut = (first + g * (input - second)) / (1 + g * (g + 1 / q));
                var lowOut = second + g * bandOut;
                first = 2 * bandOut - first;
                second = 2 * lowOut - second;
                return low * lowOut + band * bandOut + high * (input - bandOut / q - lowOut);
            }
        );
    }
}
