namespace Haversack.Engine.Timing;

public static class Time
{
    public const float FixedDelta = 0.02f;

    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>Scaled seconds since the last frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static double Elapsed => Run.Current.Clock.Elapsed;

    /// <summary>Real seconds since launch, whatever the time scale and the device's date do.</summary>
    public static double Real => Run.Current.Clock.Real;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Run.Current.Host.Now;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}
