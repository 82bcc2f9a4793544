/*
 * Describes a bone's departure from the drawing as a value that can be blended between two poses,
 * stacked on another, and turned into a matrix about the bone's pivot.
 */
namespace Haversack.Engine.Animation;

/// <summary>How a bone departs from the drawing: pixels, degrees anticlockwise, and factors.</summary>
internal readonly record struct BonePose(Vector2 Shift, float Turn, Vector2 Scale, float Alpha)
{
    public static readonly BonePose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>
    /// Turns take the shorter way round: from 350 to 10 the difference of -340 becomes 20, so
    /// halfway is 360, not 180.
    /// </summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) =>
        new(
            Vector2.Lerp(from.Shift, to.Shift, amount),
            from.Turn + MathF.IEEERemainder(to.Turn - from.Turn, 360) * amount,
            Vector2.Lerp(from.Scale, to.Scale, amount),
            float.Lerp(from.Alpha, to.Alpha, amount)
        );

    public BonePose Plus(in BonePose other) =>
        new(Shift + other.Shift, Turn + other.Turn, Scale * other.Scale, Alpha * other.Alpha);

    public Matrix3x2 About(Vector2 pivot)
    {
        var (sin, cos) = Turn == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Turn));
        var matrix = new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, 0, 0);
        // Relies on the translation still being zero, and puts the pivot at exactly pivot + Shift
        // whatever the turn and scale.
        matrix.Translation = pivot + Shift - Vector2.Transform(pivot, matrix);
        return matrix;
    }
}
