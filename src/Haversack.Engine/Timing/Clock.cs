namespace Haversack.Engine.Timing;

/// <summary>A run's frame count and times. Game code reads them through <see cref="Time"/>.</summary>
public sealed class Clock
{
    /// <summary>A longer frame slows the game down instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    private float frameDelta;
    private float unstepped;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double Real { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedProgress => unstepped / Time.FixedDelta;

    internal long FixedSteps { get; private set; }

    internal void Advance(float realSeconds, bool suspended)
    {
        Frame++;
        Real += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = frameDelta = suspended ? 0 : UnscaledDelta * Scale;
        Elapsed += Delta;
        unstepped += Delta;
    }

    internal bool BeginFixedStep()
    {
        if (unstepped < Time.FixedDelta)
            return false;
        unstepped -= Time.FixedDelta;
        Delta = Time.FixedDelta;
        FixedSteps++;
        return true;
    }

    internal void EndFixedStep() => Delta = frameDelta;
}
