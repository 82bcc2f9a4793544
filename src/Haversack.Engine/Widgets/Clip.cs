namespace Haversack.Engine.Widgets;

/// <summary>Hides, from eye and pointer, whatever of the node's children lies outside a rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>The rectangle in the node's own units. Without it, the node's box serves.</summary>
    public Rect? Window { get; set; }

    internal Rect Area => Window ?? Node.Box.Rect;
}
