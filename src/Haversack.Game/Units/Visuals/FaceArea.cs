using System.Runtime.CompilerServices;

namespace Haversack.Game.Units;

/// <summary>
/// Where a figure's face is: its eyes, with their brows over them and the mouth under them. Nothing of another figure,
/// no bar and nothing that flies over a fight may cover it, so that the player still reads who is hit and who is left.
/// </summary>
public static class FaceArea
{
    /// <summary>The bone whose piece is the eyes, about which the face is found.</summary>
    public const string Bone = "eyes";

    /// <summary>The face reaches this share of the eyes' height over and under them, and half of it to each side.</summary>
    private const float Around = 0.6f;

    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>> Known = [];

    // Held, so that a look-up in a fight allocates no delegate.
    private static readonly ConditionalWeakTable<Figure, StrongBox<Rect>>.CreateValueCallback Measuring = Measure;

    /// <summary>Design pixels about the feet, y up, as the figure is drawn unturned.</summary>
    public static Rect Of(Figure figure) => Known.GetValue(figure, Measuring).Value;

    /// <summary>The face of <paramref name="rig"/> as it is drawn now, turned and sized with it, in world units.</summary>
    public static Rect? InWorld(Rig rig) => rig.Figure is { } figure ? Of(figure).Transformed(rig.PixelsToWorld) : null;

    /// <summary>
    /// The face of <paramref name="figure"/> with its feet at <paramref name="feet"/>, drawn at <paramref name="scale"/>
    /// and turned to the right or to the left as <paramref name="facing"/> says, in world units.
    /// </summary>
    public static Rect About(Figure figure, Vector2 feet, float scale, float facing) =>
        Of(figure)
            .Transformed(
                Matrix3x2.CreateScale(
                    MathF.CopySign(scale, facing) / Camera.PixelsPerUnit,
                    scale / Camera.PixelsPerUnit
                ) * Matrix3x2.CreateTranslation(feet)
            );

    private static StrongBox<Rect> Measure(Figure figure)
    {
        // A figure without eyes keeps its face in the upper half of its body.
        if (figure.RestArea(Bone) is not { } eyes)
            return new(
                Rect.Between(
                    new Vector2(-figure.Width / 4, figure.Height / 2),
                    new Vector2(figure.Width / 4, figure.Height * 0.8f)
                )
            );
        var reach = eyes.Height * Around;
        return new(eyes.Inset(new Edges(-reach / 2, -reach, -reach / 2, -reach)));
    }
}
