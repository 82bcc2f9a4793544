/*
 * Builds two pooled effects from one recipe: a glow and a ring that each flash once, with 16
 * pieces of debris flying out. The templates differ in hue and debris picture, and their lambdas
 * build a node when one is asked for. ItemWeapon spawns the unlocking one over its picture.
 */
namespace Haversack.Game.Battle;

/// <summary>The flash of rings and stars over a merged, lucky or unlocked weapon.</summary>
public static class MergeBurst
{
    /// <summary>
    /// Counts for the whole effect and must outlast the flashes, which live 0.35 seconds, or they
    /// would be cut short.
    /// </summary>
    private const float Life = 0.8f;

    public static readonly Template Template = new("merge-burst", () => Build(Hue.Yellow, "fx/star"));

    /// <summary>An advertisement has unlocked the weapon.</summary>
    public static readonly Template OpenAdsWeapon = new("unlock-burst", () => Build(Hue.Blue, "fx/shard"));

    private static Node Build(Hue hue, Picture debris) => new Node(
            "",
            Flash("fx/glow", 300, 1.6f, hue),
            Flash("fx/ring", 90, 4.2f, hue),
            new Particles(
                new ParticleStyle
                {
                    Picture = debris,
                    Burst = 16,
                    Speed = (420, 900),
                    Drag = 5,
                    Size = (34, 68),
                    Spin = (-300, 300),
                    Colors = [Color.White, hue.Base, hue.Gloss],
                }
            ).OnNode()
        ).With(new SortingGroup { Layer = Layers.FlyText }).With(new AutoDisableObject { showTime = Life });

    /// <summary>
    /// A single particle with no speed, so it changes size on the spot.
    /// </summary>
    private static Particles Flash(Picture picture, float size, float growth, Hue hue) =>
        new Particles(
            new ParticleStyle
            {
                Picture = picture,
                Burst = 1,
                Life = 0.35f,
                Speed = 0,
                Size = size,
                EndSize = growth,
                Colors = [hue.Gloss],
            }
        ).OnNode();
}
