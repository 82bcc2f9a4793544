namespace Haversack.Engine.Animation;

/// <summary>
/// Plays one clip at a time. A new clip starts at speed 1 with no handlers, so nothing is ever heard of a clip that was
/// cleared or replaced. Handlers may start and clear clips and deactivate the owner.
/// </summary>
public sealed class Track
{
    private readonly Component owner;
    private readonly List<Action<string>> eventHandlers = [];
    private readonly List<Action> completeHandlers = [];
    private readonly List<Delegate> calling = [];
    private int nextEvent;
    private int plays;

    internal Track(Component owner) => this.owner = owner;

    /// <summary>Raised with the name of each event that the clip passes, however long the frame.</summary>
    public event Action<string> Event
    {
        add => eventHandlers.Add(value);
        remove => eventHandlers.Remove(value);
    }

    /// <summary>Raised at the clip's end, on every loop. All handlers run, even if the first starts another clip.</summary>
    public event Action Complete
    {
        add => completeHandlers.Add(value);
        remove => completeHandlers.Remove(value);
    }

    /// <summary>Null while the track is clear. A clip that has ended stays, on its last pose.</summary>
    public Timeline? Clip { get; private set; }
    public bool Loops { get; private set; }
    public bool HasEnded { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the clip. It runs on past the end of one that does not loop.</summary>
    public float Time { get; private set; }

    internal void Start(Timeline? clip, bool loop)
    {
        (Clip, Loops, HasEnded, TimeScale, Time) = (clip, loop, false, 1, 0);
        nextEvent = 0;
        plays++;
        eventHandlers.Clear();
        completeHandlers.Clear();
    }

    internal void Clear() => Start(null, loop: false);

    /// <summary>Moves the clock only, so that the owner can pose itself before <see cref="Notify"/>.</summary>
    internal void Advance(float seconds) => Time += seconds * TimeScale;

    internal void Notify()
    {
        var play = plays;
        while (Clip is { } clip && play == plays && !HasEnded && owner.IsActiveAndEnabled)
        {
            if (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
                RaiseEvent(clip.Events[nextEvent++].Name);
            else if (Time >= clip.Duration)
                Finish(clip);
            else
                return;
        }
    }

    private void RaiseEvent(string name)
    {
        foreach (Action<string> handler in Snapshot(eventHandlers))
            handler(name);
    }

    private void Finish(Timeline clip)
    {
        HasEnded = !Loops;
        if (Loops)
            (Time, nextEvent) = (Time - clip.Duration, 0);
        foreach (Action handler in Snapshot(completeHandlers))
            handler();
    }

    private List<Delegate> Snapshot<T>(List<T> handlers)
        where T : Delegate
    {
        calling.Clear();
        foreach (var handler in handlers)
            calling.Add(handler);
        return calling;
    }
}
