using System.Runtime.CompilerServices;

namespace Haversack.Playtesting;

/// <summary>
/// The real game, played headless on a simulated clock. Any exception or logged error fails the step that met it.
/// After a step the run is the thread's current one, so a test can look at the game's objects directly.
/// </summary>
/// <seealso cref="Looking"/>
/// <seealso cref="Touching"/>
/// <seealso cref="Saves"/>
public sealed class Playtest : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float LongestWait = 20;
    private const string MainScene = "MainScene";

    /// <summary>Keeps a relaunch from replaying the rolls of the launch before, or of a neighbouring seed.</summary>
    private const int SeedStride = 1_000_003;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly PlaytestOptions options;

    public Playtest(PlaytestOptions options)
    {
        this.options = options;
        Host = new HeadlessHost(options);
        Run = new Run(Host);
        Do(options.Profile.Write);
        Relaunch();
    }

    public HeadlessHost Host { get; }
    public Run Run { get; private set; }

    /// <summary>The frames of all launches together, whatever has been done to the date.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>What the game is told of the pointer in the coming frames.</summary>
    public PointerState Pointer { get; set; }

    /// <summary>Hears what each frame is told of the pointer, as the frame begins.</summary>
    public Action<PointerState>? PointerWatch { get; set; }

    /// <summary>How advertisements turn out, from now on and after a restart.</summary>
    public AdOutcome Ads
    {
        get;
        set
        {
            field = value;
            Do(() => HouseAdServer.Instance.Outcome = value);
        }
    }

    /// <summary>Starts the game and plays until the loading screen has gone.</summary>
    public static Playtest Launch(Profile? profile = null, int seed = 1, DateTime? date = null) =>
        new(
            new PlaytestOptions
            {
                Profile = profile ?? Profiles.Fresh,
                Seed = seed,
                Date = date ?? PlaytestOptions.UsualDate,
            }
        );

    /// <summary>Starts a run with an empty stage instead of the game. No frame has been played yet.</summary>
    /// <param name="entry">Fills the stage, now and at every restart.</param>
    public static Playtest Bare(Action? entry = null, Profile? profile = null, int seed = 1) =>
        new(
            new PlaytestOptions
            {
                Entry = entry ?? (() => { }),
                Profile = profile ?? Profiles.Fresh,
                Seed = seed,
                SkipsLoading = false,
            }
        );

    /// <summary>Runs code inside the run, between two frames.</summary>
    public void Do(Action action)
    {
        Run.Enter();
        action();
        Host.Log.ThrowIfFailed();
    }

    public T Read<T>(Func<T> read)
    {
        Run.Enter();
        var value = read();
        Host.Log.ThrowIfFailed();
        return value;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += Frame;
            Played += Frame;
            PointerWatch?.Invoke(Pointer);
            Run.Step(1f / FramesPerSecond, Pointer);
            Pointer = Pointer with { Wheel = 0 };
            Host.Log.ThrowIfFailed();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    public void Until(
        Func<bool> condition,
        float seconds = LongestWait,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw this.Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <returns>Whether the condition came true in time.</returns>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = 0; !Read(condition); frames++)
        {
            if (frames >= seconds * FramesPerSecond)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Sets the device's date forward or back. No time passes in the game.</summary>
    public void MoveClock(TimeSpan by) => Host.Now += by;

    /// <summary>Quits, and launches again on the same saved state.</summary>
    public void Restart(TimeSpan away = default)
    {
        MoveClock(away);
        Host.Seed += SeedStride;
        Relaunch();
    }

    public void Dispose()
    {
        Quit();
        Host.Dispose();
    }

    private void Quit()
    {
        Run.Enter();
        Run.Dispose();
        Host.Preferences.Commit();
    }

    private void Relaunch()
    {
        Quit();
        Run = new Run(Host);
        Pointer = default;
        HouseAdServer.Instance.Outcome = Ads;
        HomeGreetings.Instance.AreOn = options.Profile.IsGreeted;
        Do(options.Entry);
        if (!options.SkipsLoading)
            return;
        Until(() => Run.Stage.SceneName == MainScene, what: "the main scene");
        Step(2);
    }
}
