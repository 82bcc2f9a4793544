/*
 * Keeps one effect template for each hit type and hands it out on request. The table is filled
 * once, when the class is first used, and each entry holds a delegate rather than a finished
 * effect. When a template calls its delegate, the type's layers are put together from the building
 * blocks in Sprays and passed to Effect.Hit. Callers share the template of a type, so a change to
 * its look belongs in the switch.
 */
namespace Haversack.Game.Units;

/// <summary>What a shot or a blow looks like as it lands.</summary>
public static class HitEffects
{
    /// <summary>
    /// Keyed by the declared values of the enum, so a new hit type gets its template without a
    /// change here. Two names with the same number would give ToDictionary a duplicate key, and the
    /// class would fail to initialise.
    /// </summary>
    private static readonly Dictionary<HitFxType, Template<Effect>> Templates = Enum.GetValues<HitFxType>()
        .ToDictionary(type => type, type => new Template<Effect>($"hit-{type}", () => Effect.Hit(LayersOf(type))));

    /// <summary>
    /// A plain look-up that builds nothing; a number cast to the enum without being declared there
    /// throws KeyNotFoundException.
    /// </summary>
    public static Template<Effect> Of(HitFxType type) => Templates[type];

    /// <summary>
    /// Makes new styles on each call, so a "with" here alters one layer of one effect and leaves
    /// the defaults in Sprays alone. Flame, for example, narrows the area of Rising from 200 by 140
    /// to 90 by 50 but keeps its speed and direction.
    /// </summary>
    private static ParticleStyle[] LayersOf(HitFxType type)
    {
        var white = Color.White;
        var (yellow, orange, blue, green, purple) = (Hue.Yellow, Hue.Orange, Hue.Blue, Hue.Green, Hue.Purple);
        // A type without an arm of its own falls through to the coins and yellow flash at the end,
        // so a forgotten arm shows as coins, not as an error.
        return type switch
        {
            HitFxType.Spark =>
            [
                Sprays.Glow(170, yellow.Gloss),
                Sprays.Sparks(5, yellow.Base, white),
                Sprays.Flash(160, white),
            ],
            HitFxType.Slash =>
            [
                Sprays.Glow(170, white),
                Sprays.Sparks(4, blue.Gloss, white),
                Sprays.Swell("fx/slash", 150, 210, 0.2f, white) with
                {
                    Rotation = (-50, 50),
                },
            ],
            HitFxType.Thud =>
            [
                Sprays.Ring(200, white),
                Sprays.Debris("fx/star", 4, yellow.Base),
                Sprays.Flash(160, white),
            ],
            HitFxType.Splash =>
            [
                Sprays.Ring(170, blue.Gloss),
                Sprays.Debris("fx/drop", 7, blue.Base, blue.Gloss),
                Sprays.Flash(150, white),
            ],
            HitFxType.Poison =>
            [
                Sprays.Smoke(5, 105, green.Base, purple.Base),
                Sprays.Debris("fx/drop", 5, green.Gloss),
                Sprays.Flash(150, green.Gloss),
            ],
            HitFxType.Frost =>
            [
                Sprays.Glow(190, blue.Gloss),
                Sprays.Debris("fx/shard", 6, blue.Gloss, white),
                Sprays.Swell("fx/snowflake", 80, 150, 0.28f, white),
            ],
            HitFxType.Flame =>
            [
                Sprays.Glow(220, orange.Base),
                Sprays.Rising("fx/flame", 6, orange.Base, yellow.Base) with
                {
                    Area = new Vector2(90, 50),
                    Life = (0.3f, 0.5f),
                    Size = (56, 84),
                },
                Sprays.Flash(120, yellow.Gloss),
            ],
            HitFxType.Zap =>
            [
                Sprays.Glow(200, purple.Base),
                Sprays.Ring(170, purple.Gloss),
                Sprays.Sparks(6, purple.Gloss, white),
                Sprays.Flash(130, white),
            ],
            // A blast is scaled by half its radius, so at full size it reaches two units.
            HitFxType.Blast =>
            [
                Sprays.Smoke(7, 230, Hue.Grey.Lip, Hue.Grey.Base) with
                {
                    Life = (0.4f, 0.6f),
                },
                Sprays.Ring(560, white, 0.26f),
                Sprays.Smoke(8, 240, orange.Base, Hue.Red.Base, orange.Base) with
                {
                    Life = (0.28f, 0.4f),
                },
                Sprays.Smoke(5, 190, yellow.Base, yellow.Gloss) with
                {
                    Life = (0.2f, 0.32f),
                },
                Sprays.Flash(440, white),
            ],
            _ => [Sprays.Debris("icons/coin", 5, white), Sprays.Flash(120, yellow.Gloss)],
        };
    }
}
