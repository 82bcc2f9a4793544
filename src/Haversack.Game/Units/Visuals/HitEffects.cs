namespace Haversack.Game.Units;

/// <summary>What a shot or a blow looks like as it lands.</summary>
public static class HitEffects
{
    private static readonly Dictionary<HitFxType, Template<Effect>> Templates = Enum.GetValues<HitFxType>()
        .ToDictionary(type => type, type => new Template<Effect>($"hit-{type}", () => Effect.Of(LayersOf(type))));

    public static Template<Effect> Of(HitFxType type) => Templates[type];

    private static ParticleStyle[] LayersOf(HitFxType type)
    {
        var white = Color.White;
        var (yellow, orange, blue, green, purple) = (Hue.Yellow, Hue.Orange, Hue.Blue, Hue.Green, Hue.Purple);
        return type switch
        {
            HitFxType.Spark =>
            [
                Sprays.Glow(170, yellow.Gloss),
                Sprays.Sparks(5, yellow.Base, white),
                Sprays.Flash(130, white),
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
                Sprays.Flash(120, white),
            ],
            HitFxType.Poison =>
            [
                Sprays.Smoke(4, 70, green.Base, purple.Base),
                Sprays.Debris("fx/drop", 5, green.Gloss),
                Sprays.Flash(110, green.Gloss),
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
            // A blast is scaled by half its radius, so the ring is four units across.
            HitFxType.Blast =>
            [
                Sprays.Smoke(7, 170, Hue.Grey.Lip, Hue.Grey.Base) with
                {
                    Life = (0.45f, 0.65f),
                },
                Sprays.Ring(480, yellow.Gloss, 0.3f),
                Sprays.Smoke(7, 150, orange.Base, yellow.Base, Hue.Red.Base) with
                {
                    Life = (0.25f, 0.4f),
                    Speed = (200, 560),
                },
                Sprays.Flash(340, white),
            ],
            _ => [Sprays.Debris("icons/coin", 5, white), Sprays.Flash(120, yellow.Gloss)],
        };
    }
}
