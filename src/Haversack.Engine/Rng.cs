namespace Haversack.Engine;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Run.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }
}
