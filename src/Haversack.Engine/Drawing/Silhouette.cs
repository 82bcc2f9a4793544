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
    }

    /// <summary>Evenly spread opaque points, in the picture's own space.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public float AlphaAt(Vector2 point)
    {
        if (!bounds.Contains(point))
            return 0;
        var column = Math.Min((int)((point.X - bounds.X) * SamplesPerPixel), columns - 1);
        var row = Math.Min((int)((bounds.Max.Y - point.Y) * SamplesPerPixel), alphas.Length / columns - 1);
        return alphas[row * columns + column] / (float)byte.MaxValue;
    }

    private Vector2 PointOf(int index) =>
        new(
            bounds.X + (index % columns + 0.5f) / SamplesPerPixel,
            bounds.Max.Y - (index / columns + 0.5f) / SamplesPerPixel
        );
}
