namespace Haversack.Game.Units;

/// <summary>
/// Keeps the bars of a crowd from covering each other where the road is too full for the figures to stand apart: each
/// bar stays over its own head, and rises above the bars of the few figures just in front of it that are in its way,
/// with the crowns, marks and shields that show on them.
/// </summary>
public sealed class HealthBarSpacing
{
    /// <summary>Between two bars one over the other, in world units.</summary>
    private const float Gap = 0.05f;

    /// <summary>How quickly a bar catches up with its place, as a share of the way each second.</summary>
    private const float Speed = 14;

    /// <summary>
    /// How many bars high, with what shows on them, a pile climbs at most; above that, the bars of an overfull road
    /// cover each other.
    /// </summary>
    private const int MostHigh = 3;

    private readonly List<Rect> _placed = [];
    private float _share;

    /// <summary>How many bars it has spaced.</summary>
    public long Spaced { get; private set; }

    /// <summary>How many times it looked at a bar placed before the one that it spaced.</summary>
    public long LookedAt { get; private set; }

    /// <summary>Begins a frame's spacing, before the first figure's bar.</summary>
    public void Begin()
    {
        _placed.Clear();
        _share = MathF.Min(1, Speed * Time.Delta);
    }

    /// <summary>Spaces the bar of the next figure, from the front to the back as the crowd stands them.</summary>
    /// <param name="near">How many of the bars before it it keeps clear of.</param>
    public void Space(Stance stance, int near)
    {
        var bar = stance.Bar;
        if (!bar.Node.ActiveInHierarchy)
            return;
        // Its parent's place, worked out once for the rest and the lift alike.
        var parent = bar.Node.Parent!.WorldMatrix;
        // Where a leap lifts it to, which those behind it rise clear of in turn.
        var rest = bar.RestIn(parent).Moved(0, stance.BarRise);
        var whole = bar.WholeAround(rest);
        Spaced++;
        var lift = LiftClearOf(whole, near);
        _placed.Add(whole.Moved(0, lift));
        bar.Lift(rest, lift, _share, parent);
    }

    /// <summary>How far <paramref name="whole"/>, a bar at rest with all that shows on it, rises clear of those before it.</summary>
    private float LiftClearOf(Rect whole, int near)
    {
        var (lift, most) = (0f, MostHigh * (whole.Height + Gap));
        var from = Math.Max(0, _placed.Count - near);
        // Each pass rises past at least one of them, so as many passes as there are bars to pass, or until it is as
        // high as a pile may climb.
        for (var pass = 0; pass < near && lift < most; pass++)
        {
            var moved = false;
            for (var other = from; other < _placed.Count; other++)
            {
                LookedAt++;
                if (whole.Moved(0, lift).Overlaps(_placed[other]))
                {
                    lift = _placed[other].Max.Y + Gap - whole.Y;
                    moved = true;
                }
            }
            if (!moved)
                break;
        }
        return MathF.Min(lift, most);
    }
}
