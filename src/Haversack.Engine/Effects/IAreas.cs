namespace Haversack.Engine.Effects;

/// <summary>Areas of the world that a rectangle can be tested against, however they are filed.</summary>
public interface IAreas
{
    /// <summary>Whether <paramref name="area"/>, in world units, covers any of them.</summary>
    bool Meets(Rect area);
}
