namespace Haversack.Playtesting;

/// <summary>
/// The scene objects at one moment, by why they are kept: free clones that wait in a pool (and the pools' holders),
/// closed popups and screens (one of each kind, once it has been opened), and all others.
/// </summary>
internal sealed class ObjectCensus
{
    private readonly QXPoolers? pools = QXPoolers.Existing;

    private ObjectCensus() { }

    public int Objects { get; private set; }
    public int Pooled { get; private set; }
    public int Views { get; private set; }
    public int Others => Objects - Pooled - Views;

    /// <summary>How many free clones each pool holds, by the name of its template.</summary>
    public SortedDictionary<string, int> FreeClones { get; } = new(StringComparer.Ordinal);

    public static ObjectCensus Take(Stage stage)
    {
        var census = new ObjectCensus();
        census.Visit(stage.Scene);
        census.Visit(stage.Survivors);
        return census;
    }

    private void Visit(Node node)
    {
        if (!node.ActiveSelf && node.Template is { } template && pools?.GetKeyFromClone(node) is not null)
        {
            Pooled += Count(node);
            FreeClones[template.Name] = FreeClones.GetValueOrDefault(template.Name) + 1;
            return;
        }
        if (!node.ActiveSelf && node.Get<UIBaseView>() is not null)
        {
            Views += Count(node);
            return;
        }
        Objects++;
        if (pools is not null && node.Parent == pools.Node)
            Pooled++;
        foreach (var child in node.Children)
            Visit(child);
    }

    private int Count(Node root)
    {
        var size = root.Subtree().Count();
        Objects += size;
        return size;
    }
}
