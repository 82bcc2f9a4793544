namespace Haversack.Engine.Animation;

/// <summary>
/// What a <see cref="Rig"/> is playing. Every track keeps time and calls its handlers; the one started last is the one
/// seen, after a short cross-fade. Stepping only moves clocks: poses are worked out when they are asked for.
/// </summary>
public sealed class RigState
{
    private const float FadeSeconds = 0.09f;

    private readonly Rig rig;
    private readonly List<Track> tracks = [];
    private Track? shown;
    private Moment held;
    private Moment leaving;
    private float fadeLeft;
    private bool steppedSinceChange;
    private double age;

    internal RigState(Rig rig) => this.rig = rig;

    /// <summary>The speed of all tracks. It multiplies the rig's and each track's own.</summary>
    public float TimeScale { get; set; } = 1;

    private Moment Now => shown is null ? held : new Moment((RigClip?)shown.Clip, shown.Time, shown.Loops);

    /// <summary>Null while the track is clear.</summary>
    public Track? GetCurrent(int track) =>
        track < tracks.Count && tracks[track].Clip is not null ? tracks[track] : null;

    /// <summary>Starts a clip from its beginning. Set the speed and hang handlers on the track that is returned.</summary>
    public Track SetAnimation(int track, string clip, bool loop)
    {
        var found =
            rig.Figure?.Clips.GetValueOrDefault(clip)
            ?? throw new ArgumentException($"The figure '{rig.Figure}' has no clip '{clip}'.", nameof(clip));
        while (tracks.Count <= track)
            tracks.Add(new Track(rig));
        BeginFade();
        shown = tracks[track];
        shown.Start(found, loop);
        return shown;
    }

    /// <summary>Drops every clip and its handlers. The figure stays in the pose that it had reached.</summary>
    public void ClearTracks()
    {
        (held, shown) = (Now, null);
        foreach (var track in tracks)
            track.Clear();
    }

    internal void SetToSetupPose()
    {
        if (shown is null)
            BeginFade();
        held = default;
    }

    /// <summary>Makes the next change a cut: there is nothing on screen to fade from.</summary>
    internal void ForgetPose() => (leaving, fadeLeft, steppedSinceChange) = (default, 0, false);

    internal void Advance(float seconds)
    {
        seconds *= TimeScale;
        age += seconds;
        fadeLeft -= seconds;
        steppedSinceChange |= seconds > 0;
        foreach (var track in tracks)
            track.Advance(seconds);
    }

    internal void Notify()
    {
        // A handler may add a track.
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Notify();
    }

    internal BonePose Pose(Bone bone)
    {
        var pose = Now.Pose(bone);
        if (fadeLeft > 0)
            pose = BonePose.Lerp(pose, leaving.Pose(bone), fadeLeft / FadeSeconds);
        if (bone.Sway is not var (swung, period))
            return pose;
        var swing = (1 - (float)Math.Cos(age / period * Math.Tau)) / 2;
        return pose.Plus(BonePose.Lerp(BonePose.Rest, swung, swing));
    }

    // Of several changes within one frame, only the first leaves a pose that was seen.
    private void BeginFade()
    {
        if (steppedSinceChange)
            (leaving, fadeLeft, steppedSinceChange) = (Now, FadeSeconds, false);
    }

    private readonly record struct Moment(RigClip? Clip, float Time, bool Loops)
    {
        public BonePose Pose(Bone bone) => Clip?.Sample(bone, Time, Loops) ?? bone.Rest;
    }
}
