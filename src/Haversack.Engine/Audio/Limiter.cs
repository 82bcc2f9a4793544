/*
 * Mixer passes each block through Apply while holding its lock. The level carries over from block
 * to block, so the gain moves smoothly across their borders.
 */
namespace Haversack.Engine.Audio;

/// <summary>Turns a crowded mix down for a moment, and rounds off the peaks that get past that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.002f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float _level = Knee;

    public float TurnDown => 20 * MathF.Log10(_level / Knee);

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
            // The level closes a fraction of the gap per sample, faster upwards than downwards.
            // Since peak is at least Knee, the gain never exceeds 1; a steady peak of 1.4 settles
            // at half.
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            var turnedDown = sample * (Knee / _level);
            sample = new(RoundOff(turnedDown.X), RoundOff(turnedDown.Y));
        }
    }

    private static float RoundOff(float value)
    {
        const float headroom = Ceiling - Knee;
        var excess = Math.Abs(value) - Knee;
        // Values up to Knee pass unchanged, and larger ones bend towards Ceiling: 1.0 becomes
        // about 0.92.
        return excess <= 0 ? value : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), value);
    }
}
