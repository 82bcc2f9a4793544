namespace Haversack.Playtesting;

/// <summary>The <see cref="Crowd"/> as scene objects. Its ratio to <see cref="BareSkia"/> is the engine's own cost.</summary>
internal sealed class CrowdScene : IBenchScene
{
    public string Name => "crowd";

    public Playtest Begin() => Playtest.Bare(() => Stage.Current.Add(Build()));

    private static Canvas Build()
    {
        var canvas = new Canvas().OnNode();
        var pictures = Crowd.Pictures();
        for (var i = 0; i < Crowd.Panels; i++)
        {
            var panel = new Panel
            {
                Color = Crowd.PanelColor,
                Radius = Crowd.PanelRadius,
                RimColor = Crowd.Ink,
                RimWidth = Crowd.PanelRim,
            };
            panel.OnNode().Sized(Crowd.PanelSize.X, Crowd.PanelSize.Y).Under(canvas).Node.Position = Crowd.PanelPlace(
                i
            );
        }
        for (var i = 0; i < Crowd.Sprites; i++)
            new Sprite(pictures[i % pictures.Length])
                .OnNode()
                .Sized(Crowd.SpriteSide)
                .With(new Wander(i))
                .Under(canvas);
        for (var i = 0; i < Crowd.Texts; i++)
            new Label(Crowd.Text(i), Crowd.TextSize).OnNode().Under(canvas).Node.Position = Crowd.TextPlace(i);
        return canvas;
    }

    private sealed class Wander(int index) : Component
    {
        protected override void Update() =>
            (Node.Position, Node.Rotation) = (
                Crowd.SpritePlace(index, Time.Frame),
                Crowd.SpriteTurn(index, Time.Frame)
            );
    }
}
