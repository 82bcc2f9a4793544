namespace Haversack.Engine.Drawing;

/// <summary>
/// Draws all under its node as one item. Items are sorted by layer, then order, then their place in the tree.
/// </summary>
public class SortingGroup : Component
{
    public int Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Sorts among the stage's top items instead of within the enclosing group.</summary>
    public bool AtRoot { get; set; }
}
