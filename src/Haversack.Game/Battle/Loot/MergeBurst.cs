namespace Haversack.Game.Battle;

/// <summary>The flash of rings and stars over a merged or lucky weapon.</summary>
public static class MergeBurst
{
    private const float Life = 0.8f;

    public static readonly Template Template = new("merge-burst", Build);

    private static Node Build() => new Node(
            "",
            Flash("fx/glow", 300, 1.6f),
            Flash("fx/ring", 90, 4.2f),
            new Particles(
                new ParticleStyle
                {
                    Picture = "fx/star",
                    Burst = 16,
                    Speed = (420, 900),
                    Drag = 5,
                    Size = (34, 68),
                    Spin = (-300, 300),
                    Colors = [Color.White, Hue.Yellow.Base, Hue.Yellow.Gloss],
                }
            ).OnNode()
        ).With(new SortingGroup { Layer = Layers.FlyText }).With(new AutoDisableObject { showTime = Life });

    private static Particles Flash(Picture picture, float size, float growth) =>
        new Particles(
            new ParticleStyle
            {
                Picture = picture,
                Burst = 1,
                Life = 0.35f,
                Speed = 0,
                Size = size,
                EndSize = growth,
                Colors = [Hue.Yellow.Gloss],
            }
        ).OnNode();
}
