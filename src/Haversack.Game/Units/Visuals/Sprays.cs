/*
 * Makes the particle styles that hit effects stack as layers, each call returning a new one that
 * the caller may adjust with "with". Flash, Glow and Ring are single pictures built on Swell,
 * which turns a start and an end size into a start size and a ratio. The others throw a burst of
 * several pieces and set their own motion.
 */
namespace Haversack.Game.Units;

/// <summary>The layers of which effects are made.</summary>
public static class Sprays
{
    /// <summary>One picture that swells and fades on the spot.</summary>
    public static ParticleStyle Swell(Picture picture, float from, float to, float seconds, Color color) =>
        new()
        {
            Picture = picture,
            Burst = 1,
            Speed = 0,
            Rotation = 0,
            Size = from,
            EndSize = to / from,
            Life = seconds,
            Colors = [color],
        };

    /// <summary>
    /// Shrinks, though built on Swell: 160 ends at 96, a ratio of 0.6. The size must not be 0,
    /// since Swell divides by it.
    /// </summary>
    public static ParticleStyle Flash(float size, Color color) =>
        Swell("fx/spark", size, size * 0.6f, 0.16f, color) with
        {
            Rotation = (-25, 25),
        };

    /// <summary>
    /// The size is where it starts: 170 grows to 204.
    /// </summary>
    public static ParticleStyle Glow(float size, Color color) => Swell("fx/glow", size, size * 1.2f, 0.18f, color);

    /// <summary>
    /// Here the size is where it ends, unlike Flash and Glow: 200 starts at 60 and grows to 200.
    /// </summary>
    public static ParticleStyle Ring(float size, Color color, float seconds = 0.24f) =>
        Swell("fx/ring", size * 0.3f, size, seconds, color);

    /// <summary>
    /// Sets no direction, gravity or end size, so those stay at the defaults of ParticleStyle.
    /// </summary>
    public static ParticleStyle Sparks(int count, params Color[] colors) =>
        new()
        {
            Picture = "fx/spark",
            Burst = count,
            Life = (0.2f, 0.34f),
            Speed = (380, 720),
            Drag = 6,
            Size = (38, 60),
            Colors = colors,
        };

    /// <summary>Pieces that are thrown up and fall.</summary>
    public static ParticleStyle Debris(Picture picture, int count, params Color[] colors) =>
        new()
        {
            Picture = picture,
            Burst = count,
            Life = (0.35f, 0.55f),
            Speed = (260, 560),
            Direction = (15, 165),
            Gravity = 1900,
            Spin = (-500, 500),
            Size = (34, 54),
            EndSize = 0.6f,
            Colors = colors,
        };

    /// <summary>
    /// Speed grows with size, so large puffs spread in proportion: 230 gives speeds from 575 to
    /// 1150 and sizes from 172.5 to 264.5. Gravity is negative, against the positive one that makes
    /// Debris fall, so the puffs drift upwards.
    /// </summary>
    public static ParticleStyle Smoke(int count, float size, params Color[] colors) =>
        new()
        {
            Picture = "fx/puff",
            Burst = count,
            Life = (0.35f, 0.55f),
            Speed = (size * 2.5f, size * 5),
            Drag = 5.5f,
            Gravity = -260,
            Spin = (-90, 90),
            Size = (size * 0.75f, size * 1.15f),
            EndSize = 0.4f,
            Colors = colors,
        };

    /// <summary>Upright pictures that drift up a figure.</summary>
    public static ParticleStyle Rising(Picture picture, int count, params Color[] colors) =>
        new()
        {
            Picture = picture,
            Burst = count,
            Life = (0.5f, 0.8f),
            Speed = (110, 220),
            Direction = 90,
            Rotation = 0,
            Area = new Vector2(200, 140),
            Size = (52, 78),
            EndSize = 0.6f,
            Colors = colors,
        };
}
