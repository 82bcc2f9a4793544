/*
 * Measures the curve once, as running sums of the straight distances between ten samples per
 * segment. At turns a share of the total length into a sample position through that table, and
 * AtSample evaluates the curve there.
 */
namespace Haversack.Engine.Tweening;

/// <summary>A smooth curve through waypoints, walked at constant speed.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public CatmullRomPath(Vector2[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector2 At(float progress)
    {
        var distance = Math.Max(0, progress) * distances[^1];
        if (distance >= distances[^1])
            return points[^1];
        var i = 0;
        // Passing equal entries too keeps the divisor below above zero: with distances 0, 0, 4 and
        // distance 0, i becomes 1 and the divisor 4.
        while (distances[i + 1] <= distance)
            i++;
        return AtSample(i + (distance - distances[i]) / (distances[i + 1] - distances[i]));
    }

    private Vector2 AtSample(float sample)
    {
        // Sample 25 gives segment 2 and t 0.5.
        var segment = (int)(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// The end points double as their own missing neighbours.
    /// </summary>
    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
