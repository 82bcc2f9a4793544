namespace Haversack.Engine.Effects;

/// <summary>A value drawn evenly between two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How an emitter's particles are born and move. Lengths are design pixels, angles degrees from the right.</summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    /// <summary>How many are born at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = (0.4f, 0.7f);
    public Spread Speed { get; init; } = (120, 320);
    public Spread Direction { get; init; } = (0, 360);
    public Spread Size { get; init; } = (24, 44);
    public Spread Rotation { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndSize { get; init; } = 0.3f;

    public float Gravity { get; init; }

    /// <summary>How fast speed dies away, by the second.</summary>
    public float Drag { get; init; }

    /// <summary>The rectangle about the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Each particle takes one of these, multiplied by the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Leaves particles behind when the emitter moves, instead of carrying them along.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool Unscaled { get; init; }
}
