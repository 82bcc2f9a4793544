namespace Haversack.Engine.Animation;

/// <summary>A value at a time. With an ease, the way to it follows that ease; without, it flows through its neighbours.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time. It comes to rest at its ends and turning points, and never overshoots a key.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;
    private readonly float[] slopes;

    public Curve(params Keyframe[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs keys in rising order of time.", nameof(keys));
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= Duration)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));
        var drift = span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + drift;
    }

    private static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
}
