namespace Haversack.Engine.Tweening;

/// <summary>
/// A change over time. It plays by itself from the next tween update, whether or not its target is shown, and is
/// spent once it has completed or been killed.
/// </summary>
public abstract class Tween : IFinishing
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Frame times never add up exactly: without this, twelve sixtieths of a second fall short of 0.2 s.
    private const double Tolerance = 1e-5;

    private readonly TweenScheduler scheduler = TweenScheduler.Current;
    private double elapsed;
    private double loopStart;
    private bool hasBegun;
    private bool isKilled;
    private int interruptions;

    protected Tween(Node? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        scheduler.Add(this);
    }

    /// <summary>The node whose destruction ends this tween, and by which it can be killed.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }
    public int CompletedLoops { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsAlive => !isKilled && !IsComplete && (Parent?.IsAlive ?? true);
    public bool IsFinished => !IsAlive;
    public bool IsPlaying => IsAlive && !IsPaused;

    internal Sequence? Parent { get; set; }
    internal Ease Curve { get; set; } = Ease.OutQuad;
    internal int LoopCount { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal float StartDelay { get; set; }
    internal bool IsUnscaled { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal float TotalDuration => LoopCount == Forever ? float.PositiveInfinity : StartDelay + Duration * LoopCount;

    /// <summary>Counts the kills and restarts of this tween and its sequences: a callback may cause either.</summary>
    protected int Interruptions => interruptions + (Parent?.Interruptions ?? 0);

    public static Tween Float(float from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(null, duration, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    /// <summary>Runs a value to <paramref name="to"/> from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(null, duration, read, (start, t) => write(float.Lerp(start, to, t)));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        new ValueTween<Vector2>(null, duration, read, (start, t) => write(Vector2.Lerp(start, to, t)));

    /// <summary>Calls back after some scaled seconds (real ones with <c>Unscaled()</c>).</summary>
    public static Tween Delay(float seconds, Action? callback = null) => new Interval(seconds).OnComplete(callback);

    public static Sequence Sequence(Node? target = null) => new(target);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays a live tween again from its first value.</summary>
    public void Restart()
    {
        if (!IsAlive)
            return;
        interruptions++;
        IsPaused = false;
        Reset();
    }

    /// <param name="complete">Jump to the end first and run the callbacks that are due. An endless tween has no end.</param>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && float.IsFinite(TotalDuration))
        {
            IsPaused = false;
            AdvanceTo(TotalDuration);
        }
        isKilled = true;
        interruptions++;
    }

    /// <summary>Reads the values to start from. Called once, when the tween's turn comes.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop. Only a forward pass runs callbacks.</summary>
    protected abstract void Render(float position, bool isForward);

    /// <summary>Makes ready for another forward pass.</summary>
    protected virtual void Rewind() { }

    internal void Advance(float seconds) => AdvanceTo(elapsed + seconds);

    internal void AdvanceTo(double total)
    {
        if (Target is { IsDestroyed: true })
            KillWithSequences();
        elapsed = total;
        var time = total - StartDelay;
        if (!IsAlive || time < -Tolerance)
            return;

        var seen = Interruptions;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Call(Started);
        }
        while (Interruptions == seen && IsPlaying)
        {
            var endsLoop = time - loopStart >= Duration - Tolerance;
            var position = endsLoop ? Duration : (float)Math.Max(0, time - loopStart);
            var isForward = PlaysForward(CompletedLoops);
            Render(isForward ? position : Duration - position, isForward);
            if (Interruptions == seen)
                Call(Updated);
            if (!endsLoop || Interruptions != seen)
                return;
            EndLoop(seen);
            // An endless loop of no length turns once a frame.
            if (Duration == 0 && LoopCount == Forever)
                return;
        }
    }

    /// <summary>Shows the state at a time without running callbacks, for a sequence that plays backwards.</summary>
    internal void Pose(float total)
    {
        if (!hasBegun || isKilled || Duration == 0)
            return;
        var time = Math.Clamp(total, StartDelay, TotalDuration) - StartDelay;
        var loop = Math.Max(0, (int)MathF.Ceiling(time / Duration) - 1);
        var position = loop == 0 ? time : time - loop * Duration;
        Render(PlaysForward(loop) ? position : Duration - position, isForward: false);
    }

    internal void Reset()
    {
        Pose(0);
        (elapsed, loopStart, CompletedLoops, IsComplete) = (0, 0, 0, false);
        Rewind();
    }

    private bool PlaysForward(int loop) => LoopMode == LoopMode.Restart || loop % 2 == 0;

    private void EndLoop(int seen)
    {
        CompletedLoops++;
        loopStart += Duration;
        Call(Looped);
        if (Interruptions != seen)
            return;
        if (CompletedLoops == LoopCount)
        {
            IsComplete = true;
            Call(Completed);
        }
        else if (PlaysForward(CompletedLoops))
            Rewind();
    }

    private void KillWithSequences()
    {
        Kill();
        Parent?.KillWithSequences();
    }

    private void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            scheduler.Report(exception);
        }
    }
}
