namespace Haversack.Engine.Drawing;

/// <summary>How artwork is recoloured as it is drawn.</summary>
/// <param name="Color">Multiplies the art; its alpha is the opacity.</param>
/// <param name="Flash">From 0 to 1, how far the art is washed to white.</param>
/// <param name="Grey">Drains the art of colour first.</param>
/// <param name="Flat">Keeps only the art's shape, filled with <paramref name="Color"/>: a silhouette.</param>
public readonly record struct Tint(Color Color, float Flash = 0, bool Grey = false, bool Flat = false)
{
    public static implicit operator Tint(Color color) => new(color);
}
