using System.Runtime.InteropServices;

namespace Haversack.Game.Units;

/// <summary>
/// Keeps the figures of the living enemies apart enough to be counted. Units stop at their reach, so a wave's enemies
/// would all stand on a few spots; here the figures line up along the road in the order in which they stand, and each
/// stands far enough behind those in front of it that their bodies overlap by little and no bar covers a face. Where the
/// road is too full, those behind stand further back, as far as the edge of the screen. Only the drawing moves: the
/// units stay where the rules put them.
/// </summary>
public sealed class Crowd : Component
{
    /// <summary>The share of the narrower breadth by which two figures side by side may overlap.</summary>
    public const float Overlap = 0.3f;

    /// <summary>World units kept free between two bars side by side, and between a bar and a face.</summary>
    private const float Clearance = 0.04f;

    /// <summary>
    /// How many of the figures placed before one it keeps apart from. Those in front of it stand in a row, so a few
    /// reach past any figure's breadth; only an overfull road piles more than these on one spot.
    /// </summary>
    private const int MostNear = 8;

    /// <summary>World units a second at which a figure steps to its new place.</summary>
    private const float StepSpeed = 2.4f;

    /// <summary>The smallest that a full road draws its figures; past that, those at the back crowd at the edge.</summary>
    private const float LeastSqueeze = 0.72f;

    /// <summary>
    /// How quickly a figure of the crowd grows or shrinks, as a share of its size each second: so slowly that no one
    /// sees it change. One that comes into sight takes the crowd's size at once.
    /// </summary>
    private const float SqueezeSpeed = 0.04f;

    /// <summary>By how much the size that figures coming into sight bring about may differ before they are measured again.</summary>
    private const float ResizeAtOnce = 0.02f;

    /// <summary>World units by which a figure may stand into a boss before it is drawn in front of him instead.</summary>
    private const float Slack = 0.01f;

    private static readonly Comparison<Standing> AlongTheRoad = static (a, b) =>
        a.Along != b.Along ? a.Along.CompareTo(b.Along)
        : a.IsBoss != b.IsBoss ? (a.IsBoss ? -1 : 1)
        : a.Rank.CompareTo(b.Rank);

    private readonly List<Standing> _line = [];
    private readonly HealthBarSpacing _bars = new();
    private long _arranged;
    private long _compared;

    /// <summary>
    /// How many figures it has arranged and how many neighbours it compared them with, and how many bars it has spaced
    /// and how many bars it looked at to space them.
    /// </summary>
    public (long Figures, long Neighbours, long Bars, long BarsLookedAt) Work =>
        (_arranged, _compared, _bars.Spaced, _bars.LookedAt);

    /// <summary>The size at which the road would hold its figures side by side, as a share of their own.</summary>
    private float _squeeze = 1;

    // The figures in the line last frame and in this one: any other is coming into sight.
    private HashSet<Stance> _seen = [];
    private HashSet<Stance> _seeing = [];

    protected override void LateUpdate()
    {
        if (BattleController.Existing is null)
            return;
        (_seen, _seeing) = (_seeing, _seen);
        var (fill, size, entering) = Arrange(BattleController.Characters);
        // The row packed at a size takes room in proportion to it. An empty road, full 0, lets the figures grow back.
        var wanted = Math.Clamp(size / fill, LeastSqueeze, 1);
        // Those that come into sight were measured at the size that the crowd wanted before they came: measured at
        // the size that they bring about, they stand clear of the others from their first frame.
        if (entering && MathF.Abs(wanted - _squeeze) > ResizeAtOnce)
        {
            _squeeze = wanted;
            (fill, size, _) = Arrange(BattleController.Characters);
            wanted = Math.Clamp(size / fill, LeastSqueeze, 1);
        }
        _squeeze = wanted;
        _bars.Begin();
        // One pass, while each figure is fresh in the cache: a bar rests over its own figure only, so it may be spaced
        // as soon as that figure has taken its place.
        foreach (ref readonly var standing in CollectionsMarshal.AsSpan(_line))
        {
            var stance = standing.Stance;
            stance.Aim = standing.Aim;
            // One that comes into sight stands at its place and its size from its first frame.
            var (most, mostSqueeze) = standing.IsEntering
                ? (float.PositiveInfinity, float.PositiveInfinity)
                : (StepSpeed * Time.Delta, SqueezeSpeed * stance.Squeeze * Time.Delta);
            // One that goes in front of a boss goes there at once, rather than through him.
            if (stance.CrossedIn == Time.Frame)
                most = float.PositiveInfinity;
            stance.Shift = Step(stance.Shift, stance.Aim, most);
            // A boss keeps its size, so that it still reads as the boss.
            stance.Squeeze = standing.IsBoss ? 1 : Step(stance.Squeeze, _squeeze, mostSqueeze);
            stance.Place();
            _bars.Space(stance, MostNear);
        }
    }

    /// <summary>
    /// Fills the line with every living figure of <paramref name="units"/> that is in sight, from the front to the back,
    /// and gives each its <see cref="Standing.Aim"/>.
    /// </summary>
    /// <returns>
    /// How full the road is: the share of the room before the edge that the tightest row of the figures takes where it
    /// is fullest, above 1 where some must stand in others; and the mean size, as a share of their own, at which the
    /// figures that the crowd sizes stand in that row.
    /// </returns>
    private (float Fill, float Size, bool Entering) Arrange(List<BaseCharacter> units)
    {
        _line.Clear();
        _seeing.Clear();
        var entering = false;
        var (sized, sizes) = (0, 0f);
        for (var index = 0; index < units.Count; index++)
        {
            var unit = units[index];
            if (unit.IsDie() || !unit.Node.ActiveInHierarchy)
                continue;
            var stance = unit.Stance;
            var isEntering = !_seen.Contains(stance);
            // Left over from a figure that the pool made before, or from when it was out of sight.
            if (isEntering)
                (stance.Squeeze, stance.Shift, stance.Aim, stance.BeforeBoss) = (
                    stance.IsBoss ? 1 : _squeeze,
                    0,
                    0,
                    false
                );
            if (stance.Survey() >= Camera.HalfWidth)
                continue;
            stance.Rank = index;
            _seeing.Add(stance);
            _line.Add(new Standing(stance, isEntering));
            entering |= isEntering;
            if (!stance.IsBoss)
                (sized, sizes) = (sized + 1, sizes + stance.Squeeze);
        }
        // In the order in which they stood last, so that one that comes up from behind stays behind.
        _line.Sort(AlongTheRoad);
        var line = CollectionsMarshal.AsSpan(_line);
        _arranged += line.Length;
        var withBoss = KeepBeforeBosses(line);
        var fill = Line(line);
        // A boss is a block that the others stand wholly in front of or wholly behind: those for which the edge leaves
        // no room behind him are drawn in front of him, and the line is drawn again.
        if (withBoss && MoveBeforeBosses(line))
            fill = Line(line);
        return (fill, sized > 0 ? sizes / sized : 1, entering);
    }

    /// <summary>
    /// Gives each figure of <paramref name="line"/> its <see cref="Standing.Aim"/>, front to back.
    /// </summary>
    /// <returns>
    /// The share of the room before the edge that the tightest row of the figures takes where it is fullest.
    /// </returns>
    private float Line(Span<Standing> line)
    {
        // Front to back: each stands clear of those in front of it. The row packed as tight as the figures may come
        // forward tells how full the road is.
        var (fill, start) = (0f, line.Length > 0 ? line[0].SeenX - line[0].Lead + line[0].Spans.Body.X : 0);
        for (var index = 0; index < line.Length; index++)
        {
            ref var stance = ref line[index];
            var (x, packed) = (stance.SeenX, stance.SeenX - stance.Lead);
            for (var other = Math.Max(0, index - MostNear); other < index; other++)
            {
                ref readonly var front = ref line[other];
                _compared++;
                var apart = Apart(front.Spans, stance.Spans);
                x = MathF.Max(x, front.SeenX + front.Aim + apart);
                packed = MathF.Max(packed, front.Packed + apart);
            }
            stance.Aim = x - stance.SeenX;
            stance.Packed = packed;
            var limit = stance.SeenX + stance.Room;
            if (limit > start)
                fill = MathF.Max(fill, (packed - start) / (limit - start));
        }

        // Back to front: those that the edge stops draw those in front of them forward, as far as each may come.
        for (var index = line.Length - 1; index >= 0; index--)
        {
            ref var stance = ref line[index];
            var x = stance.SeenX + MathF.Min(stance.Aim, stance.Room);
            for (var other = index + 1; other < Math.Min(line.Length, index + 1 + MostNear); other++, _compared++)
                x = MathF.Min(x, line[other].SeenX + line[other].Aim - Apart(stance.Spans, line[other].Spans));
            stance.Aim = MathF.Min(MathF.Max(x - stance.SeenX, -stance.Lead), stance.Room);
        }
        return fill;
    }

    /// <summary>
    /// Brings each figure that stood in front of a boss before to just before him again, and forgets that for all when
    /// no boss is in <paramref name="line"/>.
    /// </summary>
    /// <returns>Whether a boss is in the line.</returns>
    private static bool KeepBeforeBosses(Span<Standing> line)
    {
        var boss = -1;
        for (var index = 0; index < line.Length && boss < 0; index++)
            if (line[index].IsBoss)
                boss = index;
        if (boss < 0)
        {
            foreach (ref readonly var standing in line)
                standing.Stance.BeforeBoss = false;
            return false;
        }
        for (var index = boss + 1; index < line.Length; index++)
            if (line[index].Stance.BeforeBoss)
                Before(line, index, boss++);
        return true;
    }

    /// <summary>
    /// Moves each figure that overlaps a boss more than any two may, because the edge leaves it no room behind him, to
    /// just in front of him.
    /// </summary>
    /// <returns>Whether any figure moved.</returns>
    private static bool MoveBeforeBosses(Span<Standing> line)
    {
        var moved = false;
        for (var boss = 0; boss < line.Length; boss++)
        {
            if (!line[boss].IsBoss)
                continue;
            var at = line[boss].SeenX + line[boss].Aim;
            // Those in front of him that stand into him come as far forward as they need.
            for (var index = Math.Max(0, boss - MostNear); index < boss; index++)
            {
                ref var before = ref line[index];
                if (before.IsBoss || before.Stance.BeforeBoss)
                    continue;
                if (before.SeenX + before.Aim <= at - Apart(before.Spans, line[boss].Spans) + Slack)
                    continue;
                (before.Stance.BeforeBoss, before.Stance.CrossedIn, moved) = (true, Time.Frame, true);
                before.Lead = before.Stance.Farthest;
            }
            for (var index = boss + 1; index < line.Length; index++)
            {
                ref readonly var behind = ref line[index];
                if (behind.IsBoss || behind.SeenX + behind.Aim >= at + Apart(line[boss].Spans, behind.Spans) - Slack)
                    continue;
                (behind.Stance.BeforeBoss, behind.Stance.CrossedIn, moved) = (true, Time.Frame, true);
                Before(line, index, boss++);
            }
        }
        return moved;
    }

    /// <summary>Moves the figure at <paramref name="from"/> in <paramref name="line"/> to <paramref name="to"/>, before it.</summary>
    private static void Before(Span<Standing> line, int from, int to)
    {
        var moving = line[from];
        moving.Lead = moving.Stance.Farthest;
        line[to..from].CopyTo(line[(to + 1)..(from + 1)]);
        line[to] = moving;
    }

    /// <summary>How far behind <paramref name="front"/> in x <paramref name="back"/> must stand to stay clear of it.</summary>
    private static float Apart(in (Rect Body, Rect Bar, Rect Face) front, in (Rect Body, Rect Bar, Rect Face) back)
    {
        var apart = front.Body.Max.X - back.Body.X - Overlap * MathF.Min(front.Body.Width, back.Body.Width);
        apart = MathF.Max(apart, Clear(front.Bar, back.Bar));
        apart = MathF.Max(apart, Clear(front.Bar, back.Face));
        return MathF.Max(apart, Clear(front.Face, back.Bar));
    }

    /// <summary>How far apart in x two spans must stand for <paramref name="back"/> to clear <paramref name="front"/>.</summary>
    private static float Clear(Rect front, Rect back) =>
        front.Y < back.Max.Y && back.Y < front.Max.Y ? front.Max.X - back.X + Clearance : float.MinValue;

    private static float Step(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>
    /// What the arrangement reads of a figure, noted once a frame and kept side by side, so that sorting and comparing
    /// neighbours reach no further than this list.
    /// </summary>
    private struct Standing(Stance stance, bool isEntering)
    {
        public readonly Stance Stance = stance;
        public readonly bool IsEntering = isEntering;
        public readonly float SeenX = stance.SeenX;

        /// <summary>How far the crowd may draw it forward: further where it stands in front of a boss.</summary>
        public float Lead = stance.BeforeBoss ? stance.Farthest : stance.Lead;
        public readonly float Room = stance.Room;
        public readonly (Rect Body, Rect Bar, Rect Face) Spans = stance.Spans;
        public readonly bool IsBoss = stance.IsBoss;
        public readonly int Rank = stance.Rank;

        /// <summary>Where it stood along the road last frame, which orders the line.</summary>
        public readonly float Along = stance.SeenX + stance.Aim;

        /// <summary>How far back the crowd would have it: last frame's, until the arrangement gives it this frame's.</summary>
        public float Aim = stance.Aim;

        /// <summary>Where it would stand in the row packed as tight as the figures may come forward.</summary>
        public float Packed;
    }
}
