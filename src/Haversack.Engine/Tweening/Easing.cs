namespace Haversack.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored.</summary>
public static class Easing
{
    // Makes the "back" curves overshoot by a tenth.
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a progress of 0 to 1 onto the curve. Both ends are exact; back and elastic leave the range.</summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.InSine => Sine(t),
                Ease.OutSine => Out(Sine, t),
                Ease.InOutSine => InOut(Sine, t),
                Ease.InQuad => Quad(t),
                Ease.OutQuad => Out(Quad, t),
                Ease.InOutQuad => InOut(Quad, t),
                Ease.InCubic => Cubic(t),
                Ease.OutCubic => Out(Cubic, t),
                Ease.InOutCubic => InOut(Cubic, t),
                Ease.InOutQuint => InOut(Quint, t),
                Ease.InQuart => Quart(t),
                Ease.OutQuart => Out(Quart, t),
                Ease.InOutQuart => InOut(Quart, t),
                Ease.InBack => Back(t),
                Ease.OutBack => Out(Back, t),
                Ease.InOutBack => InOut(Back, t),
                Ease.InElastic => Elastic(t),
                Ease.OutElastic => Out(Elastic, t),
                Ease.InBounce => Bounce(t),
                Ease.OutBounce => Out(Bounce, t),
                _ => t,
            },
        };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * Quart(t);

    private static float Back(float t) => t * t * (t + Overshoot * (t - 1));

    private static float Elastic(float t) =>
        MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    // Arcs of one parabola, each half as wide as the next; the last one is cut off at its peak.
    private static float Bounce(float t)
    {
        const float LastHalfWidth = 4 / 11f;
        var (peak, halfWidth) = (1f, LastHalfWidth);
        while (t < peak - halfWidth && halfWidth > LastHalfWidth / 8)
            (peak, halfWidth) = (peak - 1.5f * halfWidth, halfWidth / 2);
        return (Quad(halfWidth) - Quad(t - peak)) / Quad(LastHalfWidth);
    }
}
