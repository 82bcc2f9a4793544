namespace Haversack.Engine.Drawing;

/// <summary>A coarse map of a picture's opacity, for hit tests and for particles that start on its shape.</summary>
public sealed class Silhouette
{
    /// <summary>Design pixels between neighbouring points.</summary>
    public const float Spacing = 6;

    private const float SamplesPerPixel = 1 / Spacing;

    private readonly Rect bounds;
    private readonly int columns;
    private readonly byte[] alphas;

    internal Silhouette(Artwork art)
    {
        using var bitmap = Raster.Render(art, SamplesPerPixel);
        bounds = art.Bounds;
        columns = bitmap.Width;
        alphas = [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
        Points = [.. Enumerable.Range(0, alphas.Length).Where(i => alphas[i] > byte.MaxValue / 2).Select(PointOf)];
        Hull = HullOf(Points);
    }

    /// <summary>Evenly spread opaque points, in the picture's own space.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>
    /// The corners of the convex outline around <see cref="Points"/>, anticlockwise: however the picture is turned or
    /// stretched, the farthest that its points reach in any direction is one of these.
    /// </summary>
    internal Vector2[] Hull { get; }

    public float AlphaAt(Vector2 point)
    {
        if (!bounds.Contains(point))
            return 0;
        var column = Math.Min((int)((point.X - bounds.X) * SamplesPerPixel), columns - 1);
        var row = Math.Min((int)((bounds.Max.Y - point.Y) * SamplesPerPixel), alphas.Length / columns - 1);
        return alphas[row * columns + column] / (float)byte.MaxValue;
    }

    // The lower and the upper chain of the points sorted from left to right, each of which turns only left.
    private static Vector2[] HullOf(IReadOnlyList<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length < 3)
            return sorted;
        var hull = new Vector2[sorted.Length * 2];
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var index = 0; index < sorted.Length; index++)
            {
                var point = sorted[pass == 0 ? index : sorted.Length - 1 - index];
                while (count >= start + 2 && Cross(hull[count - 2], hull[count - 1], point) <= 0)
                    count--;
                hull[count++] = point;
            }
            // Each chain ends where the other begins.
            count--;
        }
        return hull[..count];

        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    private Vector2 PointOf(int index) =>
        new(
            bounds.X + (index % columns + 0.5f) / SamplesPerPixel,
            bounds.Max.Y - (index / columns + 0.5f) / SamplesPerPixel
        );
}
