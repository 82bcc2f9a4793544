using System.Runtime.CompilerServices;

namespace Haversack.Game.Units;

/// <summary>
/// Where a figure's face is: its eyes, with their brows over them and the mouth under them. What flies over a fight
/// keeps off it, so that the player still reads who is hit and who is left.
/// </summary>
public static class FaceArea
{
    private const string Eyes = "eyes";

    /// <summary>The face reaches this share of the eyes' height over and under them, and half of it to each side.</summary>
    private const float Around = 0.6f;

    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect?>> Known = [];

    // Held, so that a look-up in a fight allocates no delegate.
    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect?>>.CreateValueCallback Measuring = Measure;

    /// <summary>Design pixels about the feet, y up, or null for a figure that draws no eyes.</summary>
    public static Rect? Of(Figure figure) => Known.GetValue(figure, Measuring).Value;

    /// <summary>The face of <paramref name="rig"/> as it is drawn now, in world units.</summary>
    public static Rect? InWorld(Rig rig) =>
        rig.Figure is { } figure && Of(figure) is { } face ? face.Transformed(rig.PixelsToWorld) : null;

    private static StrongBox<Rect?> Measure(Figure figure)
    {
        if (figure.RestArea(Eyes) is not { } eyes)
            return new(null);
        var reach = eyes.Height * Around;
        return new(eyes.Inset(new Edges(-reach / 2, -reach, -reach / 2, -reach)));
    }
}
