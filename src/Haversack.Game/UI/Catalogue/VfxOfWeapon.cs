/*
 * Builds a template per rarity with two particle emitters, motes and glints. Neither plays when
 * enabled: Init must be called with the weapon's sprite, which ties both emitters to its shape and
 * drawing order and then starts them.
 */
namespace Haversack.Game.UI;

/// <summary>A glow in a rarity's colour behind a weapon's picture, and glints in front of it.</summary>
public sealed class VfxOfWeapon : Component
{
    private const float MotesPerRarity = 7;
    private const float GlintsPerRarity = 0.8f;

    /// <summary>The first is drawn behind the weapon.</summary>
    public required Particles[] effect;

    public static Template<VfxOfWeapon> TemplateOf(RarityType rarity, Color color) =>
        new($"outline-{rarity}", () => Build(rarity, color));

    public void Init(Sprite renderer)
    {
        foreach (var particles in effect)
        {
            // Particles left from an earlier use would otherwise show around the new weapon.
            particles.Stop();
            particles.Clear();
            // For a sprite of order 10 the first emitter gets 9 and the other 11, both on the
            // sprite's layer.
            particles.Sorted(renderer.Layer, renderer.Order + (particles == effect[0] ? -1 : 1)).Shape = renderer;
            this.WaitNewFrame(particles.Play);
        }
    }

    private static VfxOfWeapon Build(RarityType rarity, Color color)
    {
        // Rates grow with the rarity's number: 2 gives 14 for motes and 1.6 for glints, and 0
        // gives none.
        var motes = new ParticleStyle
        {
            Picture = "fx/glow",
            Rate = MotesPerRarity * (int)rarity,
            Life = (0.7f, 1.2f),
            Speed = (6, 22),
            Direction = (70, 110),
            Size = (70, 100),
            Colors = [color],
        };
        // Life, speed and direction carry over from the motes, so changing them there changes the
        // glints too.
        var glints = motes with
        {
            Picture = "fx/spark",
            Rate = GlintsPerRarity * (int)rarity,
            Size = (20, 34),
            Spin = (-90, 90),
            Colors = [color, Color.White],
        };
        Particles[] effect = [Emitter(motes), Emitter(glints)];
        return new VfxOfWeapon { effect = effect }
            .OnNode()
            .Holding(effect);
    }

    private static Particles Emitter(ParticleStyle style) => new Particles(style) { PlaysOnEnable = false }.OnNode();
}
