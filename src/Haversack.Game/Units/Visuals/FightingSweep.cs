using System.Runtime.CompilerServices;

namespace Haversack.Game.Units;

/// <summary>
/// What a figure covers, in design pixels about its feet, while it fights: standing and in every clip but those of its
/// death and of a battle won.
/// </summary>
public static class FightingSweep
{
    private static readonly string[] NotFighting = ["die", "win"];
    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>> Known = [];

    // Held, so that a look-up in a fight allocates no delegate.
    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>>.CreateValueCallback Measuring = Measure;

    public static Rect Of(Figure figure) => Known.GetValue(figure, Measuring).Value;

    private static StrongBox<Rect> Measure(Figure figure) =>
        new(
            figure
                .Clips.Keys.Except(NotFighting)
                .Select(figure.Sweep)
                .Aggregate(figure.Sweep(""), static (all, one) => all.Union(one))
        );
}
