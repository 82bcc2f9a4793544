/*
 * Gives a bone's pose at a moment of a clip. RigState calls Sample, which picks the bone's curves
 * by its index, and BoneCurves evaluates one curve per number of the pose, all built from the same
 * keys, and puts the results together.
 */
namespace Haversack.Engine.Animation;

/// <summary>A clip fitted to one figure's bones.</summary>
public sealed class RigClip : Timeline
{
    private readonly BoneCurves?[] curves;

    internal RigClip(string name, float duration, ClipEvent[] events, BoneCurves?[] curves)
        : base(name) => (Duration, Events, this.curves) = (duration, events, curves);

    public override float Duration { get; }
    public override IReadOnlyList<ClipEvent> Events { get; }

    internal BonePose Sample(Bone bone, float time, bool loop)
    {
        time -= bone.Lag;
        // Adding Duration before the remainder wraps a time that the lag made negative: at 0.05
        // with Lag 0.1 and Duration 1 it gives 0.95, near the loop's end. A bone without curves
        // keeps its rest pose.
        return curves[bone.Index]?.At(loop ? (time + Duration) % Duration : time) ?? bone.Rest;
    }
}

internal sealed class BoneCurves(IReadOnlyList<(float Time, Ease? Ease, BonePose Pose)> keys)
{
    private readonly Curve x = Channel(keys, pose => pose.Shift.X);
    private readonly Curve y = Channel(keys, pose => pose.Shift.Y);
    private readonly Curve turn = Channel(keys, pose => pose.Turn);
    private readonly Curve width = Channel(keys, pose => pose.Scale.X);
    private readonly Curve height = Channel(keys, pose => pose.Scale.Y);
    private readonly Curve alpha = Channel(keys, pose => pose.Alpha);

    public BonePose At(float time) =>
        new(new(x.At(time), y.At(time)), turn.At(time), new(width.At(time), height.At(time)), alpha.At(time));

    private static Curve Channel(
        IReadOnlyList<(float Time, Ease? Ease, BonePose Pose)> keys,
        Func<BonePose, float> read
    ) => new([.. keys.Select(key => new Keyframe(key.Time, read(key.Pose), key.Ease))]);
}
