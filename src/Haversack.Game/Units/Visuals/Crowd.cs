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

    /// <summary>World units a second at which a figure steps to its new place.</summary>
    private const float StepSpeed = 2.4f;

    /// <summary>Design pixels kept free between a figure and the right edge of the screen.</summary>
    private const float EdgeMargin = 12;

    private readonly List<Stance> _placed = [];

    protected override void LateUpdate()
    {
        if (BattleController.Existing is null)
            return;
        Arrange(BattleController.Characters, _placed);
        foreach (var stance in _placed)
            stance.Shift = Step(stance.Shift, stance.Aim, StepSpeed * Time.Delta);
    }

    /// <summary>Gives every living figure of <paramref name="units"/> its <see cref="Stance.Aim"/>.</summary>
    /// <param name="placed">Cleared, then filled with the figures in the order in which they were placed.</param>
    public static void Arrange(List<BaseCharacter> units, List<Stance> placed)
    {
        placed.Clear();
        foreach (var unit in units)
            if (!unit.IsDie() && unit.Node.ActiveInHierarchy)
                Insert(placed, unit.Stance);
        for (var index = 0; index < placed.Count; index++)
            placed[index].Aim = Place(placed, index);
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
    private static Vector2 Place(List<Stance> placed, int index)
    {
        var stance = placed[index];
        var own = stance.Node.Position.Y;
        var (low, high) = (BattleLayout.EnemyBand.Min - Verge, BattleLayout.EnemyBand.Max + Verge);
        // A figure stays where it stepped to while that place is free, so that the crowd does not stir at every death.
        var kept = own + stance.Aim.Y;
        if (
            kept >= low
            && kept <= high
            && FitsOnScreen(stance, stance.Aim.X)
            && IsFree(placed, index, stance.Aim.X, kept)
        )
            return stance.Aim;
        var (best, least) = (new Vector2(0, stance.Aim.Y), float.MaxValue);
        for (var across = -1; across < index; across++)
        {
            // Either where it stands, or just behind one placed before it.
            var back = across < 0 ? 0 : Behind(stance, placed[across]);
            if (back < 0 || back > 0 && !FitsOnScreen(stance, back))
                continue;
            for (var deep = -2; deep < 2 * index; deep++)
            {
                var depth = deep switch
                {
                    -2 => own,
                    -1 => own + stance.Aim.Y,
                    _ => placed[deep / 2].Node.Position.Y
                        + placed[deep / 2].Aim.Y
                        + (deep % 2 == 0 ? -DepthGap : DepthGap),
                };
                if (depth < low || depth > high)
                    continue;
                var cost = MathF.Abs(depth - own) + BackCost * back;
                if (cost < least && IsFree(placed, index, back, depth))
                    (best, least) = (new Vector2(back, depth - own), cost);
            }
        }
        return best;
    }

    /// <summary>How far back from its own place a figure must stand to clear <paramref name="other"/> across the road.</summary>
    private static float Behind(Stance stance, Stance other) =>
        other.FeetX(other.Aim.X) + Overlap * (stance.Breadth + other.Breadth) / 2 - stance.FeetX(0) + Clearance;

    private static bool IsFree(List<Stance> placed, int index, float back, float depth)
    {
        var stance = placed[index];
        var x = stance.FeetX(back);
        for (var other = 0; other < index; other++)
        {
            var them = placed[other];
            var across = MathF.Abs(x - them.FeetX(them.Aim.X));
            var apart = MathF.Abs(depth - (them.Node.Position.Y + them.Aim.Y));
            if (across < Overlap * (stance.Breadth + them.Breadth) / 2 - Clearance && apart < DepthGap - Clearance)
                return false;
        }
        return true;
    }

    private static bool FitsOnScreen(Stance stance, float back) =>
        stance.FeetX(back) + stance.Backward * stance.Scale < Camera.HalfWidth - EdgeMargin / Camera.PixelsPerUnit;

    private static Vector2 Step(Vector2 from, Vector2 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        return length <= most ? to : from + way / length * most;
    }
}
