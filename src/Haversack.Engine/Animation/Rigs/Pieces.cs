namespace Haversack.Engine.Animation;

/// <summary>Some of the pieces of a <see cref="Animation.Figure"/>, picked out once by <see cref="Figure.Pick"/>.</summary>
public sealed class Pieces
{
    internal Pieces(Figure figure, Bone[] bones) => (Figure, Bones) = (figure, bones);

    public Figure Figure { get; }
    internal Bone[] Bones { get; }
}
