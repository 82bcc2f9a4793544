using SkiaSharp;

namespace Haversack.Engine;

/// <summary>
/// One life of the game, from launch to quit. Everything that looks static resolves through <see cref="Current"/>,
/// so runs can follow each other in one process and stand side by side on different threads.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;
    private static int slotCount;

    private readonly DrawList drawList = new();
    private object?[] locals = new object?[64];

    public Run(IHost host)
    {
        Host = host;
        KeysAtLaunch = [.. host.Preferences.Keys];
        Random = new Random(host.Seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenScheduler(this);
        Stage = new Stage(this);
        Pointer = new Pointer(this);
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    internal static bool IsCurrent => current is not null;

    public IHost Host { get; }

    /// <summary>What the saved state held before this run wrote anything: nothing on a new install.</summary>
    public IReadOnlyCollection<string> KeysAtLaunch { get; }
    public Clock Clock { get; } = new();
    public Stage Stage { get; }
    public Pointer Pointer { get; }
    public RoutineScheduler Routines { get; }
    public TweenScheduler Tweens { get; }

    /// <summary>While this is set, only the objects under it live: see <see cref="Suspend"/>.</summary>
    public Node? Foreground { get; private set; }

    /// <summary>The game has asked its host to end it.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>The listeners of all signals together. One that is never removed shows here.</summary>
    public int ListenerCount { get; internal set; }

    /// <summary>False in a headless run, until it takes a picture.</summary>
    internal bool HasDrawn { get; private set; }
    internal Random Random { get; }
    internal Lifecycle Lifecycle { get; }

    /// <summary>The current run's one instance of <typeparamref name="T"/>: the home of would-be static state.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        var run = Current;
        var slot = Slot<T>.Index;
        if (slot < run.locals.Length && run.locals[slot] is T known)
            return known;

        var created = new T();
        if (slot >= run.locals.Length)
            Array.Resize(ref run.locals, slot * 2);
        run.locals[slot] = created;
        return created;
    }

    /// <summary>Makes this the calling thread's current run.</summary>
    public void Enter() => current = this;

    /// <summary>Plays one frame. Nothing is drawn.</summary>
    public void Step(float realSeconds, PointerState pointer)
    {
        Enter();
        Clock.Advance(realSeconds, suspended: Foreground is not null);
        Lifecycle.StartPending();
        Pointer.Update(pointer);
        while (Clock.BeginFixedStep())
        {
            Lifecycle.FixedUpdate();
            Routines.ResumeAfterFixedStep();
            Clock.EndFixedStep();
        }
        Lifecycle.Update();
        Routines.ResumeInFrame();
        Tweens.Update(Clock.Delta, Clock.UnscaledDelta);
        Lifecycle.LateUpdate();
        Lifecycle.DestroyPending();
        Host.Preferences.Commit();
    }

    /// <summary>Draws the stage from the canvas's origin, at that many device pixels to the design pixel.</summary>
    public void Draw(SKCanvas canvas, float pixelScale)
    {
        Enter();
        HasDrawn = true;
        drawList.Collect(Stage);
        Local<Painter>().Paint(drawList, canvas, pixelScale);
        Pointer.Hover(drawList);
    }

    /// <summary>
    /// Holds the game still, as if another application had come in front, without touching the time scale. Only the
    /// updates, real-time routines and input of the objects under <paramref name="foreground"/> go on.
    /// </summary>
    public void Suspend(Node foreground)
    {
        Foreground = foreground;
        Stage.AnnouncePause(true);
    }

    public void Resume()
    {
        Foreground = null;
        Stage.AnnouncePause(false);
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Logs an exception from a callback, so that the rest of the frame can go on.</summary>
    public void Report(Exception exception) => Host.Logger.Error(exception, "A callback failed");

    public void Dispose()
    {
        foreach (var local in locals)
            (local as IDisposable)?.Dispose();
        if (current == this)
            current = null;
    }

    internal bool IsHeld(Node node) => Foreground is not null && !node.IsUnder(Foreground);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
