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

    public static implicit operator Figure(string key) => Get(key);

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

    private sealed class Converter() : ContentKeyConverter<Figure>(Get);
}
