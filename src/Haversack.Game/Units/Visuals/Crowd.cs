namespace Haversack.Game.Units;

/// <summary>
/// Keeps the figures of the living enemies apart enough to be told apart. Units stop at their reach, so a wave's
/// enemies would all stand on a few spots; here each figure in turn, bosses first, takes the depth nearest its own
/// that no figure before it covers, or stands a little further back, and keeps that place while it stays free. Only the
/// drawing moves: the units stay where the rules put them.
/// </summary>
public sealed class Crowd : Component
{
    /// <summary>World units in depth between two figures that overlap across the road.</summary>
    public const float DepthGap = 0.75f;

    /// <summary>The share of their mean breadth by which two figures may overlap across the road and need no gap.</summary>
    public const float Overlap = 0.8f;

    /// <summary>How far into the road's edges, beyond the depths where enemies walk, the crowd may step aside.</summary>
    private const float Verge = 0.15f;

    /// <summary>What a step back costs against a step into the depth of the same length.</summary>
    private const float BackCost = 0.8f;

    private const float Clearance = 0.01f;

    /// <summary>How many figures at most look for a new place in one frame, which bounds the work of a huge crowd.</summary>
    private const int SearchesAFrame = 6;

    /// <summary>How many of the figures near one it keeps apart from, the first placed first.</summary>
    private const int MostNear = 16;

    /// <summary>World units a second at which a figure steps to its new place.</summary>
    private const float StepSpeed = 2.4f;

    private readonly List<Stance> _placed = [];
    private readonly List<Stance> _near = [];

    protected override void LateUpdate()
    {
        if (BattleController.Existing is null)
            return;
        Arrange(BattleController.Characters, _placed, _near);
        foreach (var stance in _placed)
            stance.Shift = Step(stance.Shift, stance.Aim, StepSpeed * Time.Delta);
    }

    /// <summary>Gives every living figure of <paramref name="units"/> that is in sight its <see cref="Stance.Aim"/>.</summary>
    /// <param name="placed">Cleared, then filled with the figures in the order in which they were placed.</param>
    /// <param name="near">Room for the figures near the one being placed.</param>
    public static void Arrange(List<BaseCharacter> units, List<Stance> placed, List<Stance> near)
    {
        placed.Clear();
        foreach (var unit in units)
            if (!unit.IsDie() && unit.Node.ActiveInHierarchy && unit.Stance.Survey() < Camera.HalfWidth)
                Insert(placed, unit.Stance);
        var searches = SearchesAFrame;
        for (var index = 0; index < placed.Count; index++)
        {
            var stance = placed[index];
            near.Clear();
            // Only those that it could meet, in its own place or as far back as it may step.
            for (var other = 0; other < index; other++)
                if (
                    placed[other].SeenX + placed[other].Aim.X
                        > stance.SeenX - Overlap * (stance.SeenBreadth + placed[other].SeenBreadth) / 2
                    && placed[other].SeenX + placed[other].Aim.X
                        < stance.SeenX + stance.Room + Overlap * (stance.SeenBreadth + placed[other].SeenBreadth) / 2
                    && near.Count < MostNear
                )
                    near.Add(placed[other]);
            stance.Aim = Place(stance, near, ref searches);
        }
    }

    /// <summary>Bosses first, then in the order in which they came: those that come later find their way about them.</summary>
    private static void Insert(List<Stance> placed, Stance stance)
    {
        var at = placed.Count;
        while (at > 0 && Before(stance, placed[at - 1]))
            at--;
        placed.Insert(at, stance);
    }

    private static bool Before(Stance a, Stance b) => a.IsBoss && !b.IsBoss;

    /// <summary>
    /// The place that the figure has stepped to while it is free, else the free place with the least cost: a step into
    /// the depth costs its length, and a step back a little less.
    /// </summary>
    private static Vector2 Place(Stance stance, List<Stance> near, ref int searches)
    {
        var own = stance.Own;
        var (low, high) = (BattleLayout.EnemyBand.Min - Verge, BattleLayout.EnemyBand.Max + Verge);
        // A figure stays where it stepped to while that place is free, so that the crowd does not stir at every death.
        var kept = own + stance.Aim.Y;
        if (kept >= low && kept <= high && stance.Aim.X <= stance.Room && IsFree(stance, near, stance.Aim.X, kept))
            return stance.Aim;
        // The others that need a new place wait for a later frame: a figure may stand in another for a moment.
        if (searches-- <= 0)
            return stance.Aim;
        var (best, least) = (new Vector2(0, stance.Aim.Y), float.MaxValue);
        for (var across = -1; across < near.Count; across++)
        {
            // Either where it stands, or just behind one of those near it.
            var back = across < 0 ? 0 : Behind(stance, near[across]);
            if (back < 0 || back > stance.Room)
                continue;
            for (var deep = -2; deep < 2 * near.Count; deep++)
            {
                var depth = deep switch
                {
                    -2 => own,
                    -1 => kept,
                    _ => near[deep / 2].Own + near[deep / 2].Aim.Y + (deep % 2 == 0 ? -DepthGap : DepthGap),
                };
                var cost = MathF.Abs(depth - own) + BackCost * back;
                if (depth >= low && depth <= high && cost < least && IsFree(stance, near, back, depth))
                    (best, least) = (new Vector2(back, depth - own), cost);
            }
        }
        return best;
    }

    /// <summary>How far back from its own place a figure must stand to clear <paramref name="other"/> across the road.</summary>
    private static float Behind(Stance stance, Stance other) =>
        other.SeenX + other.Aim.X + Overlap * (stance.SeenBreadth + other.SeenBreadth) / 2 - stance.SeenX + Clearance;

    private static bool IsFree(Stance stance, List<Stance> near, float back, float depth)
    {
        var x = stance.SeenX + back;
        foreach (var them in near)
            if (
                MathF.Abs(x - (them.SeenX + them.Aim.X))
                    < Overlap * (stance.SeenBreadth + them.SeenBreadth) / 2 - Clearance
                && MathF.Abs(depth - (them.Own + them.Aim.Y)) < DepthGap - Clearance
            )
                return false;
        return true;
    }

    private static Vector2 Step(Vector2 from, Vector2 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        return length <= most ? to : from + way / length * most;
    }
}
