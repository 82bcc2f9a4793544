namespace Haversack.Game.Units;

/// <summary>
/// Keeps the bars of enemies that stand close together from covering each other: the bar of the enemy in front stays
/// over its head, and each bar behind it rises above the bars in its way.
/// </summary>
public sealed class HealthBarSpacing : Component
{
    /// <summary>Between two bars one over the other, in world units.</summary>
    private const float Gap = 0.05f;

    /// <summary>How quickly a bar catches up with its place, as a share of the way each second.</summary>
    private const float Speed = 14;

    /// <summary>Enough steps for a bar to climb past a whole crowd.</summary>
    private const int MostSteps = 12;

    private static readonly Comparison<Resting> FrontFirst = static (a, b) => a.Area.Y.CompareTo(b.Area.Y);

    private readonly List<Resting> _bars = [];
    private readonly List<Rect> _placed = [];

    protected override void LateUpdate()
    {
        _bars.Clear();
        foreach (var enemy in BattleController.Characters)
            if (enemy.HealthBar is { Node.ActiveInHierarchy: true } bar)
                _bars.Add(new Resting(bar, bar.RestArea));
        _bars.Sort(FrontFirst);

        _placed.Clear();
        var share = MathF.Min(1, Speed * Time.Delta);
        foreach (var (bar, rest) in _bars)
        {
            var lift = LiftClearOf(rest);
            _placed.Add(rest.Moved(0, lift));
            bar.Lift(lift, share);
        }
    }

    private float LiftClearOf(Rect rest)
    {
        var lift = 0f;
        for (var step = 0; step < MostSteps; step++)
        {
            var moved = false;
            foreach (var placed in _placed)
                if (rest.Moved(0, lift).Overlaps(placed))
                {
                    lift = placed.Max.Y + Gap - rest.Y;
                    moved = true;
                }
            if (!moved)
                break;
        }
        return lift;
    }

    private readonly record struct Resting(HealthBar Bar, Rect Area);
}
