using System.Runtime.CompilerServices;

namespace Haversack.Game.Units;

/// <summary>
/// Where a figure's head is, as the player reads it: the face with the pieces of the head around it, its ears, jaw,
/// hat, mane and the like. A number that lands there hides who is hit as much as one on the eyes. The crown is left
/// out, for it stands by the bar; so is the body of a figure whose body is its head, whose face is then its head.
/// </summary>
public static class HeadArea
{
    /// <summary>The bones whose pieces the figures' art draws as parts of the head.</summary>
    private static readonly string[] Pieces =
    [
        FaceArea.Bone,
        "head",
        "jaw",
        "nose",
        "ear-back",
        "ear-front",
        "hat",
        "mane",
        "plume",
    ];

    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>> Known = [];

    // Held, so that a look-up in a fight allocates no delegate.
    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>>.CreateValueCallback Measuring = Measure;

    /// <summary>Design pixels about the feet, y up, as the figure is drawn unturned.</summary>
    public static Rect Of(Figure figure) => Known.GetValue(figure, Measuring).Value;

    /// <summary>The head of <paramref name="rig"/> as it is drawn now, turned and sized with it, in world units.</summary>
    public static Rect? InWorld(Rig rig) => rig.Figure is { } figure ? Of(figure).Transformed(rig.PixelsToWorld) : null;

    private static StrongBox<Rect> Measure(Figure figure)
    {
        var head = FaceArea.Of(figure);
        foreach (var piece in Pieces)
            if (figure.RestArea(piece) is { } area)
                head = head.Union(area);
        return new(head);
    }
}
