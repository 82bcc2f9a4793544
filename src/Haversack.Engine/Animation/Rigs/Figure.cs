using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Haversack.Engine.Animation;

/// <summary>
/// A cut-out figure: the groups of content/art/KEY.svg on the bones of content/rigs/KEY.json. The key may end in a
/// picture's "@variant", and converts to its figure in code and in tables.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Figure
{
    /// <summary>The skin that shows every piece.</summary>
    public const string DefaultSkin = "default";

    /// <summary>The skin of the pieces that name no other.</summary>
    public const string BodySkin = "body";

    public required string Key { get; init; }

    /// <summary>The whole figure, standing still.</summary>
    public required Picture Picture { get; init; }

    /// <summary>Design pixels from the feet to the top of the head.</summary>
    public required float Height { get; init; }

    /// <summary>Design pixels across the body, leaving out tails and weapons.</summary>
    public required float Width { get; init; }

    public required IReadOnlyDictionary<string, RigClip> Clips { get; init; }

    public IEnumerable<string> Skins => Bones.Select(bone => bone.Skin).Distinct();
    public IEnumerable<string> PointNames => Points.Keys;

    /// <summary>Back to front.</summary>
    internal Bone[] Bones { get; init; } = [];
    internal Dictionary<string, (Bone Bone, Vector2 At)> Points { get; init; } = [];

    private readonly ConcurrentDictionary<string, Rect> sweeps = new();

    public static implicit operator Figure(string key) => Get(key);

    /// <summary>
    /// Design pixels about the feet, y up, that the pieces cover in the course of <paramref name="clip"/>, or standing
    /// still for a clip that the figure lacks. Hidden pieces, such as swipes and dust, are left out. The first use
    /// rasterises the pieces.
    /// </summary>
    public Rect Sweep(string clip) => sweeps.GetOrAdd(clip, Measure);

    /// <summary>
    /// Design pixels about the feet, y up, that the piece of the bone named <paramref name="bone"/> covers standing
    /// still, or null where the figure has no such piece. The first use rasterises the piece.
    /// </summary>
    public Rect? RestArea(string bone) =>
        Array.Find(Bones, one => one.Name == bone) is { Piece: { } piece } found && Opaque(piece) is { } opaque
            ? opaque.Transformed(found.PiecePlacement * AtRest(found))
            : null;

    /// <summary>The bone that the named one hangs on, or null for one at the feet or on the ground, or with no such bone.</summary>
    public string? ParentOf(string bone) =>
        Array.Find(Bones, one => one.Name == bone)?.Parent is { Name: not FigureLoader.Root } parent
            ? parent.Name
            : null;

    /// <summary>The bones that hang on the named one, and all that hang on those in turn.</summary>
    public IEnumerable<string> HangingOn(string bone) =>
        Bones.Where(one => one.Name != bone && IsUnder(one, bone)).Select(one => one.Name);

    /// <summary>Picks out the pieces of the named bones, whose place a rig then finds in every frame at little cost.</summary>
    /// <exception cref="ArgumentException">The figure has no bone of one of the names.</exception>
    public Pieces Pick(IEnumerable<string> bones) =>
        new(
            this,
            [
                .. bones.Select(name =>
                    Array.Find(Bones, one => one.Name == name)
                    ?? throw new ArgumentException($"The figure '{Key}' has no bone '{name}'.", nameof(bones))
                ),
            ]
        );

    /// <exception cref="ContentException">The rig or its art is missing or wrong.</exception>
    public static Figure Get(string key) => Get(ContentFolder.Current, key);

    public static Figure Get(ContentFolder content, string key) => content.Shared(key, FigureLoader.Load);

    /// <summary>The keys of all figures, without variants.</summary>
    public static IEnumerable<string> Keys(ContentFolder content) => FigureLoader.Keys(content);

    /// <summary>Does the slow part of the first drawing ahead of time. Any thread may call it.</summary>
    public void Prepare()
    {
        foreach (var bone in Bones)
            bone.Piece?.Prepare();
    }

    /// <summary>Loads and prepares a figure on another thread, so that its first appearance costs no frame.</summary>
    public static void Expect(string key)
    {
        var content = ContentFolder.Current;
        if (Run.Current.HasDrawn)
            Task.Run(() => Get(content, key).Prepare());
    }

    public override string ToString() => Key;

    private Rect Measure(string name)
    {
        const int Samples = 24;
        var clip = Clips.GetValueOrDefault(name);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var known = new Matrix3x2?[Bones.Length];
        for (var sample = 0; sample <= (clip is null ? 0 : Samples); sample++)
        {
            Array.Clear(known);
            var time = clip is null ? 0 : clip.Duration * sample / Samples;
            foreach (var bone in Bones.Where(bone => bone.Piece is not null && bone.Rest.Alpha > 0))
            {
                if (Opaque(bone.Piece!) is not { } opaque)
                    continue;
                var area = opaque.Transformed(bone.PiecePlacement * Place(bone));
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }

            Matrix3x2 Place(Bone bone) =>
                known[bone.Index] ??=
                    (clip?.Sample(bone, time, loop: false) ?? bone.Rest).About(bone.Pivot)
                    * (bone.Parent is null ? Matrix3x2.Identity : Place(bone.Parent));
        }
        return min.X > max.X ? Picture.Bounds : Rect.Between(min, max);
    }

    private static bool IsUnder(Bone bone, string name)
    {
        for (var above = bone.Parent; above is not null; above = above.Parent)
            if (above.Name == name)
                return true;
        return false;
    }

    internal static Matrix3x2 AtRest(Bone bone) =>
        bone.Rest.About(bone.Pivot) * (bone.Parent is null ? Matrix3x2.Identity : AtRest(bone.Parent));

    /// <summary>A group keeps the whole drawing's view, so its own part is found by its opacity.</summary>
    private static Rect? Opaque(Picture piece)
    {
        var points = piece.Silhouette.Points;
        if (points.Count == 0)
            return null;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max).Inset(-Silhouette.Spacing / 2);
    }

    private sealed class Converter() : ContentKeyConverter<Figure>(Get);
}
