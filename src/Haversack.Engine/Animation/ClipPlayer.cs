namespace Haversack.Engine.Animation;

/// <summary>Plays a view's keyframe clips by name, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, ViewClip> clips = [];

    public ClipPlayer(params ReadOnlySpan<ViewClip> clips)
    {
        Track = new Track(this);
        foreach (var clip in clips)
            Add(clip);
    }

    public Track Track { get; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public IEnumerable<string> ClipNames => clips.Keys;

    public void Add(ViewClip clip) => clips.Add(clip.Name, clip);

    /// <summary>Takes the clip's first pose at once. Hang handlers on the track that is returned.</summary>
    public Track Play(string name, bool loop = false)
    {
        var clip = clips[name];
        Track.Start(clip, loop && clip.Duration > 0);
        clip.Apply(0);
        return Track;
    }

    /// <summary>Leaves everything where it is, and calls no handler.</summary>
    public void Stop() => Track.Clear();

    protected override void Update()
    {
        if (Track is not { Clip: ViewClip clip, HasEnded: false })
            return;
        Track.Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
        clip.Apply(Track.Loops ? Track.Time % clip.Duration : Track.Time);
        Track.Notify();
    }
}
