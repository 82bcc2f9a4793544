/*
 * Keeps measured values in the order they came and sorts them anew for each percentile.
 */
namespace Haversack.Playtesting;

internal sealed class Samples(int capacity)
{
    private readonly List<double> values = new(capacity);

    public double Median => Percentile(50);
    public double Mean => values.Average();

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Integer division rounds the rank down: of 10 values the median is index 9 * 50 / 100 = 4,
    /// the fifth smallest, with no averaging.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
