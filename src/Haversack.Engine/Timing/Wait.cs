namespace Haversack.Engine.Timing;

/// <summary>Something with an end that a routine can wait for, such as a tween or another routine.</summary>
public interface IFinishing
{
    bool IsFinished { get; }
}

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields. Every wait lasts until a later frame or step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait For(IFinishing work) => new(WaitKind.Finish, subject: work);
}

internal enum WaitKind
{
    Frame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Finish,
}
