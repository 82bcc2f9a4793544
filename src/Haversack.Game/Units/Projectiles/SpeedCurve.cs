namespace Haversack.Game.Units;

/// <summary>How much of its speed and arc a weapon's shot keeps, by the share of the weapon's range that it has to fly.</summary>
public static class SpeedCurve
{
    private static readonly (float Time, float Value, float Slope)[] Keys =
    [
        (0, 0.1f, 2.4f),
        (0.27f, 0.75f, 1.52f),
        (0.5f, 0.94f, 0.26f),
        (1, 1, 0.11f),
    ];

    public static float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (!(time < to.Time))
                continue;
            var span = to.Time - from.Time;
            var t = MathF.Max(0, time - from.Time) / span;
            var tangents = from.Slope * t * (1 - t) * (1 - t) - to.Slope * t * t * (1 - t);
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + tangents * span;
        }
        return Keys[^1].Value;
    }
}
