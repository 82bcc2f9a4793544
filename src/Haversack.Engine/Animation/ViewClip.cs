/*
 * Builds a clip by chained calls, each adding a curve with the setter it drives, or an event, and
 * stretching the duration to fit. Apply then pushes each curve's value at one time through its
 * setter.
 */
namespace Haversack.Engine.Animation;

/// <summary>Keyframes on nodes, for a <see cref="ClipPlayer"/>. It is as long as its last key or event.</summary>
public sealed class ViewClip(string name) : Timeline(name)
{
    private readonly List<(Curve Curve, Action<float> Set)> channels = [];
    private readonly List<ClipEvent> events = [];
    private float duration;

    public override float Duration => duration;
    public override IReadOnlyList<ClipEvent> Events => events;

    public ViewClip X(IHasNode target, params Keyframe[] keys) => Float(x => target.Node.X = x, keys);

    public ViewClip Y(IHasNode target, params Keyframe[] keys) => Float(y => target.Node.Y = y, keys);

    public ViewClip Scale(IHasNode target, params Keyframe[] keys) =>
        Float(scale => target.Node.Scale = new Vector2(scale), keys);

    public ViewClip Rotation(IHasNode target, params Keyframe[] keys) =>
        Float(degrees => target.Node.Rotation = degrees, keys);

    public ViewClip Alpha(IHasNode target, params Keyframe[] keys) => Float(alpha => target.Node.Alpha = alpha, keys);

    public ViewClip Float(Action<float> set, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        channels.Add((curve, set));
        duration = MathF.Max(duration, curve.Duration);
        return this;
    }

    public ViewClip Event(float time, string eventName)
    {
        // Inserting behind the events that are no later keeps the list sorted, and equal times in
        // the order they were added: a second event at 0.2 goes after the first and before one at
        // 0.5. Track.Notify relies on this, as it stops at the first event still to come.
        events.Insert(events.Count(earlier => earlier.Time <= time), new ClipEvent(time, eventName));
        duration = MathF.Max(duration, time);
        return this;
    }

    internal void Apply(float time)
    {
        // Setters run in the order they were added, so of two channels on one property the later
        // wins.
        foreach (var (curve, set) in channels)
            set(curve.At(time));
    }
}
