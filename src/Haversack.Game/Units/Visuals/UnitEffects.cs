/*
 * Describes, as layers of particle styles, what is shown when a unit dies, surfaces, heals, gains
 * a shield and the like. The static fields are templates, each pairing a name with a lambda that
 * builds the effect. The methods build a new inactive effect or particle system on each call, for
 * a caller to keep on a unit and start when needed. In both, a with expression copies a style from
 * Sprays and replaces only the values it names.
 */
namespace Haversack.Game.Units;

/// <summary>The effects of all that befalls a unit apart from being hit.</summary>
public static class UnitEffects
{
    public static readonly Template<Effect> DeathPuff = new(
        "death-puff",
        () =>
            Effect.Of(Sprays.Smoke(8, 118, Color.White, Hue.Silver.Gloss), Sprays.Debris("fx/star", 3, Hue.Yellow.Base))
    );

    /// <summary>
    /// The debris sets its own speed, life and size, so a change to what Sprays.Debris gives by
    /// default reaches DeathPuff in all three but leaves them alone here.
    /// </summary>
    public static readonly Template<Effect> BossDeath = new(
        "boss-death",
        () =>
            Effect.Of(
                Sprays.Swell("fx/rays", 300, 900, 0.7f, Hue.Yellow.Gloss) with
                {
                    Spin = 60,
                },
                Sprays.Ring(800, Color.White.WithAlpha(0.55f), 0.45f),
                Sprays.Smoke(14, 170, Color.White, Hue.Silver.Gloss) with
                {
                    Life = (0.55f, 0.9f),
                },
                Sprays.Debris("fx/star", 14, Hue.Yellow.Base) with
                {
                    Speed = (500, 1000),
                    Life = (0.7f, 1),
                    Size = (44, 70),
                }
            )
    );

    /// <summary>A blow that breaks a boss's armour, or the hero's barrier: it lands as a hit's burst does.</summary>
    public static readonly Template<Effect> ArmourBreak = new(
        "armour-break",
        () =>
            Effect.Hit(
                Sprays.Ring(460, Color.White.WithAlpha(0.7f), 0.32f),
                Sprays.Smoke(6, 110, Color.White, Hue.Silver.Gloss),
                Sprays.Debris("fx/shard", 12, Hue.Silver.Base, Hue.Silver.Lip, Hue.Yellow.Base) with
                {
                    Speed = (420, 860),
                    Size = (44, 70),
                    Life = (0.55f, 0.8f),
                }
            )
    );

    /// <summary>
    /// The smoke's directions run from 10 to 170, a fan 160 wide centred on 90; Summon narrows the
    /// same fan to 120, from 30 to 150.
    /// </summary>
    public static readonly Template<Effect> Surface = new(
        "surface",
        () =>
            Effect.Of(
                Sprays.Smoke(7, 120, Theme.Cell, Hue.Orange.Gloss) with
                {
                    Direction = (10, 170),
                },
                Sprays.Debris("fx/dot", 8, Theme.Leather, Theme.Cell) with
                {
                    Speed = (450, 750),
                }
            )
    );

    public static readonly Template<Effect> Summon = new(
        "summon",
        () =>
            Effect.Of(
                Sprays.Smoke(7, 120, Hue.Purple.Base, Hue.Purple.Lip) with
                {
                    Direction = (30, 150),
                },
                Sprays.Rising("fx/spark", 6, Hue.Purple.Gloss)
            )
    );

    /// <summary>
    /// Each call builds its layers anew, so the effect is meant to be kept and replayed rather than
    /// asked for at each heal.
    /// </summary>
    public static Effect Healing() => Carried(Sprays.Rising("fx/plus", 6, Hue.Green.Base, Hue.Green.Gloss));

    public static Effect Cursed() => Carried(Sprays.Rising("fx/flame", 5, Hue.Purple.Base, Hue.Purple.Lip));

    public static Effect ShieldGain() =>
        Carried(Sprays.Ring(300, Hue.Blue.Gloss, 0.35f), Sprays.Rising("icons/shield", 2, Color.White));

    /// <summary>
    /// Both layers take the same 330, 350 and 0.3, which keeps the faint filling and the brighter
    /// rim together as they swell. Change these numbers in both or the rim parts from its filling.
    /// </summary>
    public static Effect ShieldBubble() =>
        Carried(
            Sprays.Swell("fx/dot", 330, 350, 0.3f, Hue.Blue.Base.WithAlpha(0.22f)),
            Sprays.Swell("fx/ring", 330, 350, 0.3f, Hue.Blue.Gloss.WithAlpha(0.7f))
        );

    public static Effect Buff() =>
        Carried(
            Sprays.Ring(420, Hue.Yellow.Gloss, 0.45f),
            Sprays.Rising("icons/upgrade", 5, Color.White),
            Sprays.Rising("fx/spark", 8, Hue.Yellow.Base)
        );

    /// <summary>
    /// Each with binds to the one Sprays call before it: Spin touches only the rays, and Speed only
    /// the stars.
    /// </summary>
    public static Effect Revive() =>
        Carried(
            Sprays.Swell("fx/rays", 300, 800, 0.9f, Hue.Yellow.Gloss) with
            {
                Spin = 70,
            },
            Sprays.Ring(1400, Color.White.WithAlpha(0.4f), 0.5f),
            Sprays.Rising("fx/star", 12, Hue.Yellow.Base, Color.White) with
            {
                Speed = (220, 460),
            }
        );

    /// <summary>Burns about a unit for as long as it is shown.</summary>
    public static Particles Charging() =>
        new Particles(
            Sprays.Rising("fx/flame", 4, Hue.Orange.Base, Hue.Yellow.Base) with
            {
                Rate = 34,
                Life = (0.3f, 0.5f),
                Size = (50, 80),
            }
        )
            .OnNode()
            .Inactive();

    /// <summary>An effect that stays on its unit and is played again and again.</summary>
    private static Effect Carried(params ParticleStyle[] layers) => Effect.Of(layers).Inactive();
}
