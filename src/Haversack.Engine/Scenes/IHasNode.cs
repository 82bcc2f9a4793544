namespace Haversack.Engine.Scenes;

/// <summary>A node or one of its components, so that trees can be written with either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
