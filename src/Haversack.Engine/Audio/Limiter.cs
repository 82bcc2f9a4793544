namespace Haversack.Engine.Audio;

/// <summary>Turns a crowded mix down for a moment, and rounds off the peaks that get past that.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;
    const float Attack = 1 / (0.002f * Mixer.SampleRate);
    const float Release = 1 / (0.2f * Mixer.SampleRate);

    float _level = Knee;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y)));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            var turnedDown = sample * (Knee / _level);
            sample = new(RoundOff(turnedDown.X), RoundOff(turnedDown.Y));
        }
    }

    static float RoundOff(float value)
    {
        const float headroom = Ceiling - Knee;
        var excess = Math.Abs(value) - Knee;
        return excess <= 0 ? value : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), value);
    }
}
