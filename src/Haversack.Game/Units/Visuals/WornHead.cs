using System.Runtime.CompilerServices;

namespace Haversack.Game.Units;

/// <summary>
/// Where a figure's head is as its pose moves it, with all that it wears: the piece that carries the eyes with all that hangs on it, or, where
/// the body itself carries them, the body with what it wears on top and without its arms. No bar may lie over any of it.
/// </summary>
public static class WornHead
{
    /// <summary>The pieces that a figure wears on its head: a cap, a crown, horns.</summary>
    private static readonly string[] Worn = ["hat", "headgear", "headdress"];

    private static readonly ConditionalWeakTable<Figure, StrongBox<Pieces?>> Known = [];

    // Held, so that a look-up in a fight allocates no delegate.
    private static readonly ConditionalWeakTable<Figure, StrongBox<Pieces?>>.CreateValueCallback Finding = Find;

    /// <summary>The head's pieces, or null for a figure with no eyes to tell its head by.</summary>
    public static Pieces? Of(Figure figure) => Known.GetValue(figure, Finding).Value;

    /// <summary>What the head of <paramref name="rig"/> covers in this frame's pose, in design pixels about the feet, y up.</summary>
    public static Rect? Posed(Rig rig) => rig.Figure is { } figure && Of(figure) is { } head ? rig.Covered(head) : null;

    private static StrongBox<Pieces?> Find(Figure figure)
    {
        if (figure.ParentOf(FaceArea.Bone) is not { } carrier)
            return new(null);
        IEnumerable<string> worn = figure.ParentOf(carrier) is null
            ? figure.HangingOn(carrier).Where(Worn.Contains).SelectMany(hat => figure.HangingOn(hat).Prepend(hat))
            : figure.HangingOn(carrier);
        return new(figure.Pick([carrier, .. worn.Distinct()]));
    }
}
