/*
 * Builds one canvas of panels, sprites and labels from BenchPicture's values and hands it to a
 * bare game. Only the sprites move, each by its own Wander component; panels and labels are placed
 * once.
 */
namespace Haversack.Playtesting;

/// <summary>The <see cref="BenchPicture"/> as scene objects. Its ratio to <see cref="BareSkia"/> is the engine's own cost.</summary>
internal sealed class CrowdScene : IBenchScene
{
    public string Name => "crowd";

    /// <summary>
    /// Build runs inside the callback, where Stage.Current is read, and not before Bare is called.
    /// </summary>
    public Playtest Begin() => Playtest.Bare(() => Stage.Current.Add(Build()));

    /// <summary>
    /// Children are added in the order in which BareSkia draws: panels, sprites, texts. A change to
    /// one must be made in the other, or their ratio stops meaning anything.
    /// </summary>
    private static Canvas Build()
    {
        var canvas = new Canvas().OnNode();
        var pictures = BenchPicture.Pictures();
        for (var i = 0; i < BenchPicture.Panels; i++)
        {
            var panel = new Panel
            {
                Color = BenchPicture.PanelColor,
                Radius = BenchPicture.PanelRadius,
                RimColor = BenchPicture.Ink,
                RimWidth = BenchPicture.PanelRim,
            };
            panel.OnNode().Sized(BenchPicture.PanelSize.X, BenchPicture.PanelSize.Y).Under(canvas).Node.Position =
                BenchPicture.PanelPlace(i);
        }
        // Sprites get no place here, as Wander sets both place and turn on update.
        for (var i = 0; i < BenchPicture.Sprites; i++)
            new Sprite(pictures[i % pictures.Length])
                .OnNode()
                .Sized(BenchPicture.SpriteSide)
                .With(new Wander(i))
                .Under(canvas);
        for (var i = 0; i < BenchPicture.Texts; i++)
            new Label(BenchPicture.Text(i), BenchPicture.TextSize).OnNode().Under(canvas).Node.Position =
                BenchPicture.TextPlace(i);
        return canvas;
    }

    /// <summary>
    /// Works from the frame number and not from elapsed time, so a slow run shows the same poses,
    /// frame for frame, as a fast one.
    /// </summary>
    private sealed class Wander(int index) : Component
    {
        protected override void Update() =>
            (Node.Position, Node.Rotation) = (
                BenchPicture.SpritePlace(index, Time.Frame),
                BenchPicture.SpriteTurn(index, Time.Frame)
            );
    }
}
