/*
 * Describes a figure's file and the plan files of shared clips as plain records, in which a
 * parameter or property with a default may be left out. MoveEntry also turns its written numbers
 * into a BonePose, and SwayEntry inherits that, adding a period.
 */
namespace Haversack.Engine.Animation;

/// <summary>A figure's file under content/rigs, which the README there describes.</summary>
internal sealed record RigFile(
    string[] Plans,
    float Height,
    float Width,
    BoneEntry[] Bones,
    Dictionary<string, PointEntry>? Points = null,
    Dictionary<string, PoseEntry[]>? Clips = null
);

/// <summary>Clips that figures of one build share, and the bones that those clips move where a figure has them.</summary>
internal sealed record PlanFile(string[] Bones, Dictionary<string, PoseEntry[]> Clips);

internal sealed record BoneEntry(
    string Name,
    float[] Pivot,
    string Parent = FigureLoader.Root,
    string Skin = Figure.BodySkin,
    string? Picture = null,
    float Size = 1,
    bool Hidden = false,
    float Lag = 0,
    SwayEntry? Sway = null
);

internal sealed record PointEntry(string Bone, float[] At);

internal sealed record PoseEntry(
    float At,
    Ease? Ease = null,
    string? Event = null,
    Dictionary<string, MoveEntry>? Bones = null
);

internal record MoveEntry
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Turn { get; init; }
    public float Scale { get; init; } = 1;
    public float Squash { get; init; } = 1;
    public float Width { get; init; } = 1;
    public float Height { get; init; } = 1;
    public float? Alpha { get; init; }

    /// <summary>
    /// Shifts are hundredths of the figure's height, so X = 10 on a height of 2 gives 0.2. Y and
    /// Turn change sign on the way. Squash must be above zero: 0.25 quarters the height and doubles
    /// the width, which keeps width squared times height the same. Alpha is nullable so that a
    /// written 0 differs from none.
    /// </summary>
    public BonePose ToPose(float figureHeight, float restAlpha) =>
        new(
            new Vector2(X, -Y) * figureHeight / 100,
            -Turn,
            new Vector2(Width / MathF.Sqrt(Squash), Height * Squash) * Scale,
            Alpha ?? restAlpha
        );
}

internal sealed record SwayEntry(float Period) : MoveEntry;
