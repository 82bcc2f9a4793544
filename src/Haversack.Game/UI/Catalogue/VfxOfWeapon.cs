namespace Haversack.Game.UI;

/// <summary>The shimmer in a rarity's colour that rises from a weapon's picture.</summary>
public sealed class VfxOfWeapon : Component
{
    private const float MotesPerRarity = 4;
    private const float GlintsPerRarity = 1;

    public required Particles[] effect;

    public static Template<VfxOfWeapon> TemplateOf(RarityType rarity, Color color) =>
        new($"outline-{rarity}", () => Build(rarity, color));

    public void Init(Sprite renderer)
    {
        foreach (var particles in effect)
        {
            particles.Stop();
            particles.Clear();
            particles.Shape = renderer;
            this.WaitNewFrame(particles.Play);
        }
    }

    private static VfxOfWeapon Build(RarityType rarity, Color color)
    {
        var motes = new ParticleStyle
        {
            Picture = "fx/dot",
            Rate = MotesPerRarity * (int)rarity,
            Life = (0.7f, 1.2f),
            Speed = (20, 50),
            Direction = (70, 110),
            Size = (16, 28),
            Colors = [color],
        };
        var glints = motes with
        {
            Picture = "fx/spark",
            Rate = GlintsPerRarity * (int)rarity,
            Size = (34, 52),
            Spin = (-90, 90),
            Colors = [color, Color.White],
        };
        Particles[] effect = [Emitter(motes), Emitter(glints)];
        return new VfxOfWeapon { effect = effect }
            .OnNode()
            .Holding(effect);
    }

    // Above the weapon's own sprites.
    private static Particles Emitter(ParticleStyle style) =>
        new Particles(style) { PlaysOnEnable = false, Order = 5 }.OnNode();
}
