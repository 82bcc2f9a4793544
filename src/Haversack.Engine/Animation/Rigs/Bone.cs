namespace Haversack.Engine.Animation;

/// <summary>A joint of a figure and the piece that hangs on it.</summary>
internal sealed class Bone
{
    public required int Index { get; init; }
    public required string Name { get; init; }
    public Bone? Parent { get; set; }
    public Vector2 Pivot { get; init; }
    public BonePose Rest { get; init; } = BonePose.Rest;

    public Picture? Piece { get; init; }
    public Matrix3x2 PiecePlacement { get; init; } = Matrix3x2.Identity;
    public string Skin { get; init; } = Figure.BodySkin;

    /// <summary>Seconds by which the bone trails every clip, which gives ears and tails their follow-through.</summary>
    public float Lag { get; init; }

    /// <summary>A pose that the bone swings to and back from all the time, on top of any clip.</summary>
    public (BonePose Pose, float Period)? Sway { get; init; }
}
