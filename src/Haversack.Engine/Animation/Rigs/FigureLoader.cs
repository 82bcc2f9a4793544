/*
 * Turns a rig file, the plans it names and the matching art into a figure. Load makes one loader
 * per key; its constructor reads the rig file, and Build then fills the shared bone and clip
 * tables in a fixed order. Bones come first, then their parents, then clips, then points, since
 * each step looks up bones by name. What fails a check is thrown as a ContentException that names
 * the file and the place in it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Haversack.Engine.Animation;

/// <summary>Builds a <see cref="Figure"/> from its files, and refuses whatever in them it cannot account for.</summary>
internal sealed class FigureLoader
{
    /// <summary>The bone at the feet, which every figure has and which carries all the others.</summary>
    public const string Root = "root";

    /// <summary>The parent of bones that even the root does not move.</summary>
    private const string Ground = "ground";

    private const string Folder = "rigs/";
    private const string PlanFolder = Folder + "plans/";
    private const string Extension = ".json";

    /// <summary>
    /// Strict refuses unknown and repeated properties, so a misspelt name in a file fails instead
    /// of being ignored. Eases must be given by name, not by number.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<Ease>(allowIntegerValues: false) },
    };

    private readonly ContentFolder content;
    private readonly string key;
    private readonly string path;
    private readonly RigFile file;
    /// <summary>
    /// Keeps the order of insertion, which becomes the figure's order of drawing, back to front. A
    /// bone's Index must equal its position here, because poses in a frame are stored by Index.
    /// </summary>
    private readonly OrderedDictionary<string, Bone> bones = new()
    {
        [Root] = new Bone { Index = 0, Name = Root },
    };
    private readonly Dictionary<string, RigClip> clips = [];

    private FigureLoader(ContentFolder content, string key)
    {
        (this.content, this.key) = (content, key);
        // Variants share one rig: "cat@red" reads rigs/cat.json, while the pictures are still
        // looked up by the full key.
        path = Folder + key.Split('@')[0] + Extension;
        file = content.Shared(path, Read<RigFile>);
    }

    public static Figure Load(ContentFolder content, string key) => new FigureLoader(content, key).Build();

    /// <summary>
    /// Plans lie under the same folder but are not figures, so they are left out. The slice turns
    /// "rigs/cat.json" into "cat".
    /// </summary>
    public static IEnumerable<string> Keys(ContentFolder content) =>
        content
            .List(Folder, "*" + Extension)
            .Where(found => !found.StartsWith(PlanFolder, StringComparison.Ordinal))
            .Select(found => found[Folder.Length..^Extension.Length]);

    private static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content.ReadText(path), Strict) ?? throw new JsonException("Empty.");
        }
        catch (JsonException exception)
        {
            // The reader counts lines from 0, editors from 1.
            throw new ContentException($"{path}, line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
    }

    private static void Require(bool condition, string place, string fault)
    {
        if (!condition)
            throw new ContentException($"{place}: {fault}.");
    }

    private Figure Build()
    {
        Require(file is { Height: > 0, Width: > 0 }, path, "the height and width must be above 0");
        foreach (var entry in file.Bones)
            AddBone(entry);
        // Parents are linked in a second pass, so a bone may hang on one that comes later in the
        // file. Those on the ground keep a null parent, and so escape the root's movement.
        foreach (var entry in file.Bones.Where(entry => entry.Parent != Ground))
            Attach(bones[entry.Name], entry.Parent);
        foreach (var planPath in file.Plans.Select(name => PlanFolder + name + Extension))
        {
            var plan = content.Shared(planPath, Read<PlanFile>);
            // A plan's clips are checked against the plan's own list of bones, not the figure's,
            // so a plan may move bones that this figure lacks; those movements are dropped.
            AddClips(plan.Clips, planPath, plan.Bones);
        }
        // The rig's own clips come last, so that they replace a plan's clip of the same name.
        AddClips(file.Clips ?? [], path, bones.Keys);

        return new Figure
        {
            Key = key,
            Picture = Picture.Get(content, key),
            Height = file.Height,
            Width = file.Width,
            Clips = clips,
            Bones = [.. bones.Values],
            Points = (file.Points ?? []).ToDictionary(point => point.Key, point => ToPoint(point.Key, point.Value)),
        };
    }

    private void AddBone(BoneEntry entry)
    {
        var place = $"{path}, bone '{entry.Name}'";
        Require(!bones.ContainsKey(entry.Name), place, "the name is taken");
        Require(entry.Sway is null or { Period: > 0 }, place, "a sway needs a period above 0");
        var pivot = ToVector(entry.Pivot, place);
        // Count is read before the bone is added, so the first entry gets 1, after the root's 0. A
        // group of the figure's own drawing already lies in place and is scaled about the pivot; a
        // separate picture is scaled about its own origin and then moved to the pivot.
        bones[entry.Name] = new Bone
        {
            Index = bones.Count,
            Name = entry.Name,
            Pivot = pivot,
            Rest = BonePose.Rest with { Alpha = entry.Hidden ? 0 : 1 },
            Piece = Picture.Get(content, entry.Picture ?? $"{key}#{entry.Name}"),
            PiecePlacement = entry.Picture is null
                ? Matrix3x2.CreateScale(entry.Size, pivot)
                : Matrix3x2.CreateScale(entry.Size) * Matrix3x2.CreateTranslation(pivot),
            Skin = entry.Skin,
            Lag = entry.Lag,
            Sway = entry.Sway is { } sway ? (sway.ToPose(file.Height, restAlpha: 1), sway.Period) : null,
        };
    }

    private void Attach(Bone bone, string parent)
    {
        var place = $"{path}, bone '{bone.Name}'";
        // Each new link is followed upwards at once, so the link that would close a loop is
        // refused while the chains before it still end.
        bone.Parent = Find(parent, place);
        for (var above = bone.Parent; above is not null; above = above.Parent)
            Require(above != bone, place, "it hangs on itself");
    }

    private void AddClips(Dictionary<string, PoseEntry[]> entries, string source, IEnumerable<string> knownBones)
    {
        foreach (var (name, poses) in entries)
        {
            var place = $"{source}, clip '{name}'";
            // Strictly rising times from 0 also give the clip a duration above 0.
            Require(
                poses is [{ At: 0 }, _, ..] && poses.Zip(poses.Skip(1)).All(pair => pair.First.At < pair.Second.At),
                place,
                "it needs two or more poses, at rising times from 0"
            );
            // Only bones named in at least one pose get curves; the rest get null.
            var moved = poses.SelectMany(pose => (pose.Bones ?? []).Keys).ToHashSet();
            foreach (var bone in moved)
                Require(bone == Root || knownBones.Contains(bone), place, $"no bone '{bone}'");

            // The curves follow the order of the bones, so a bone's Index finds its own.
            clips[name] = new RigClip(
                name,
                poses[^1].At,
                [.. poses.Where(pose => pose.Event is not null).Select(pose => new ClipEvent(pose.At, pose.Event!))],
                [.. bones.Values.Select(bone => moved.Contains(bone.Name) ? CurvesOf(bone, poses) : null)]
            );
        }
    }

    private BoneCurves CurvesOf(Bone bone, PoseEntry[] poses) =>
        new([.. poses.Select(pose => (pose.At, pose.Ease, PoseOf(bone, pose)))]);

    /// <summary>
    /// A pose that leaves out a moved bone puts it at rest at that time, rather than letting it
    /// glide on to the next pose that names it.
    /// </summary>
    private BonePose PoseOf(Bone bone, PoseEntry pose) =>
        pose.Bones?.GetValueOrDefault(bone.Name)?.ToPose(file.Height, bone.Rest.Alpha) ?? bone.Rest;

    private (Bone, Vector2) ToPoint(string name, PointEntry entry)
    {
        var place = $"{path}, point '{name}'";
        // The place is in the drawing's coordinates at rest, not relative to the bone's pivot.
        return (Find(entry.Bone, place), ToVector(entry.At, place));
    }

    private Bone Find(string name, string place) =>
        bones.GetValueOrDefault(name) ?? throw new ContentException($"{place}: no bone '{name}'.");

    // Files give places as the SVG does, with y down.
    private static Vector2 ToVector(float[] pair, string place) =>
        pair is [var x, var y] ? new Vector2(x, -y) : throw new ContentException($"{place}: a place is [x, y].");
}
