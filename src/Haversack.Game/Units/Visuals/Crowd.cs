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

    /// <summary>How quickly the crowd's figures grow or shrink, as a share of their size each second.</summary>
    private const float SqueezeSpeed = 0.6f;

    private static readonly Comparison<Stance> AlongTheRoad = static (a, b) =>
        a.SeenX + a.Aim != b.SeenX + b.Aim ? (a.SeenX + a.Aim).CompareTo(b.SeenX + b.Aim)
        : a.IsBoss != b.IsBoss ? (a.IsBoss ? -1 : 1)
        : a.Rank.CompareTo(b.Rank);

    private readonly List<Stance> _placed = [];
    private readonly List<float> _packed = [];
    private float _squeeze = 1;
    private readonly HealthBarSpacing _bars = new();

    protected override void LateUpdate()
    {
        if (BattleController.Existing is null)
            return;
        var fill = Arrange(BattleController.Characters, _placed);
        // An empty road, full 0, lets the figures grow back to their size.
        _squeeze = Step(_squeeze, Math.Clamp(_squeeze / fill, LeastSqueeze, 1), SqueezeSpeed * Time.Delta);
        foreach (var stance in _placed)
        {
            stance.Shift = Step(stance.Shift, stance.Aim, StepSpeed * Time.Delta);
            // A boss keeps its size, so that it still reads as the boss.
            stance.Squeeze = stance.IsBoss ? 1 : _squeeze;
            stance.Place();
        }
        _bars.Space(_placed, MostNear);
    }

    /// <summary>Gives every living figure of <paramref name="units"/> that is in sight its <see cref="Stance.Aim"/>.</summary>
    /// <param name="placed">Cleared, then filled with those figures from the front to the back.</param>
    /// <returns>
    /// How full the road is: the share of the room before the edge that the tightest row of the figures takes where it
    /// is fullest, above 1 where some must stand in others.
    /// </returns>
    private float Arrange(List<BaseCharacter> units, List<Stance> placed)
    {
        placed.Clear();
        for (var index = 0; index < units.Count; index++)
        {
            var unit = units[index];
            if (!unit.IsDie() && unit.Node.ActiveInHierarchy && unit.Stance.Survey() < Camera.HalfWidth)
            {
                unit.Stance.Rank = index;
                placed.Add(unit.Stance);
            }
        }
        // In the order in which they stood last, so that one that comes up from behind stays behind.
        placed.Sort(AlongTheRoad);

        // Front to back: each stands clear of those in front of it. The row packed as tight as the figures may come
        // forward tells how full the road is.
        _packed.Clear();
        var (fill, start) = (0f, placed.Count > 0 ? placed[0].SeenX - placed[0].Lead + placed[0].Spans.Body.X : 0);
        for (var index = 0; index < placed.Count; index++)
        {
            var stance = placed[index];
            var (x, packed) = (stance.SeenX, stance.SeenX - stance.Lead);
            for (var other = Math.Max(0, index - MostNear); other < index; other++)
            {
                var apart = Apart(placed[other], stance);
                x = MathF.Max(x, placed[other].SeenX + placed[other].Aim + apart);
                packed = MathF.Max(packed, _packed[other] + apart);
            }
            stance.Aim = x - stance.SeenX;
            _packed.Add(packed);
            var limit = stance.SeenX + stance.Room;
            if (limit > start)
                fill = MathF.Max(fill, (packed - start) / (limit - start));
        }

        // Back to front: those that the edge stops draw those in front of them forward, as far as each may come.
        for (var index = placed.Count - 1; index >= 0; index--)
        {
            var stance = placed[index];
            var x = stance.SeenX + MathF.Min(stance.Aim, stance.Room);
            for (var other = index + 1; other < Math.Min(placed.Count, index + 1 + MostNear); other++)
                x = MathF.Min(x, placed[other].SeenX + placed[other].Aim - Apart(stance, placed[other]));
            stance.Aim = MathF.Min(MathF.Max(x - stance.SeenX, -stance.Lead), stance.Room);
        }
        return fill;
    }

    /// <summary>How far behind <paramref name="front"/> in x <paramref name="back"/> must stand to stay clear of it.</summary>
    private static float Apart(Stance front, Stance back)
    {
        var (a, b) = (front.Spans, back.Spans);
        var apart = a.Body.Max.X - b.Body.X - Overlap * MathF.Min(a.Body.Width, b.Body.Width);
        apart = MathF.Max(apart, Clear(a.Bar, b.Bar));
        apart = MathF.Max(apart, Clear(a.Bar, b.Face));
        return MathF.Max(apart, Clear(a.Face, b.Bar));
    }

    /// <summary>How far apart in x two spans must stand for <paramref name="back"/> to clear <paramref name="front"/>.</summary>
    private static float Clear(Rect front, Rect back) =>
        front.Y < back.Max.Y && back.Y < front.Max.Y ? front.Max.X - back.X + Clearance : float.MinValue;

    private static float Step(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);
}
