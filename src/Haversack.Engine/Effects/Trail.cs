/*
 * Draws a streak through world places kept oldest first: LateUpdate drops the expired ones from
 * the front and appends the node's own, and Draw joins neighbours with lines that thin and fade by
 * age.
 */
namespace Haversack.Engine.Effects;

/// <summary>A tapering streak through the places where its node has lately been.</summary>
public sealed class Trail : Graphic
{
    private const float ShortestStep = 0.08f;

    private readonly List<(Vector2 Place, double Time)> points = [];

    /// <summary>Design pixels at the head.</summary>
    public float Width { get; set; } = 18;

    /// <summary>Seconds for which a place stays in the streak.</summary>
    public float Duration { get; set; } = 0.18f;

    public bool IsEmitting { get; set; } = true;

    public void Clear() => points.Clear();

    public override void Draw(Painter painter)
    {
        if (points.Count < 2 || !Matrix3x2.Invert(PixelsToWorld, out var toLocal))
            return;
        var now = Time.Elapsed;
        for (var i = 1; i < points.Count; i++)
        {
            // With the default 0.18 seconds, a place 0.09 seconds old gives 0.5, so its line has
            // half the alpha and is 9 pixels wide.
            var fresh = 1 - (float)(now - points[i].Time) / Duration;
            var from = Vector2.Transform(points[i - 1].Place, toLocal);
            painter.StrokeLine(
                from,
                Vector2.Transform(points[i].Place, toLocal),
                Color.WithAlpha(Color.A * fresh),
                Width * fresh
            );
        }
    }

    protected override void LateUpdate()
    {
        var now = Time.Elapsed;
        while (points.Count > 0 && now - points[0].Time >= Duration)
            points.RemoveAt(0);
        // Expiry has already run, so a trail that stops emitting still empties as its places age.
        if (!IsEmitting)
            return;
        var place = Node.WorldPosition;
        if (points.Count == 0 || Vector2.Distance(points[^1].Place, place) >= ShortestStep)
            points.Add((place, now));
    }

    protected override void OnDisable() => Clear();
}
