namespace Haversack.Playtesting;

/// <summary>What the player sees and can press at one moment, worked out without drawing.</summary>
internal sealed class Sight
{
    private const float FaintestSeen = 0.02f;
    private static readonly Rect Screen = new(0, 0, Camera.DesignWidth, Camera.DesignHeight);

    /// <summary>Where in a rectangle a tap is tried: the middle first, in case a corner is covered.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.15f),
        new(0.5f, 0.85f),
    ];

    private readonly DrawList list = new();
    private readonly Dictionary<Graphic, (int Depth, bool Shows)> drawn = [];

    public Sight()
    {
        list.Collect(Stage.Current);
        Survey(list.Root, Screen);
    }

    public static string Words(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    /// <summary>The node's rectangle in design pixels. In the world it is that of its collider or first picture.</summary>
    public static Rect AreaOf(Node node)
    {
        if (node.Canvas is not null)
            return node.Box.WorldRect.Transformed(Camera.View);
        var shape = Graphics(node).OrderBy(graphic => !graphic.BlocksPointer).FirstOrDefault();
        return shape is null ? Rect.Around(Camera.WorldToScreen(node.WorldPosition), default) : AreaOf(shape);
    }

    public bool Shows(Node node) => Graphics(node).Any(graphic => drawn.GetValueOrDefault(graphic).Shows);

    /// <summary>The node on a canvas that stops the pointer at a point.</summary>
    public Node? CanvasNodeAt(Vector2 point) => list.Pick(point, onCanvas: true)?.Node;

    /// <summary>A point at which a press reaches the node, if there is one.</summary>
    public Vector2? Reach(Node node)
    {
        if (!Shows(node) || Lineage(node).Any(above => !above.Interactable))
            return null;
        var areas = Graphics(node).Where(graphic => graphic.BlocksPointer).Select(AreaOf).DefaultIfEmpty(AreaOf(node));
        foreach (var point in areas.SelectMany(area => Spots.Select(spot => area.Min + area.Size * spot)))
            if (Screen.Contains(point) && Pick(node, point) is { } hit && Serves(hit, node))
                return point;
        return null;
    }

    public string WhyOutOfReach(Node node) =>
        !Shows(node) ? "is out of view"
        : Lineage(node).Any(above => !above.Interactable) ? "is not interactable"
        : Pick(node, AreaOf(node).Center) is { } cover ? $"is covered by {cover.Node}"
        : "does not take the pointer";

    public static IEnumerable<Node> Lineage(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            yield return above;
    }

    private static IEnumerable<Graphic> Graphics(Node node) =>
        node.GetInChildren<Graphic>().Where(graphic => graphic.IsActiveAndEnabled);

    private static Rect AreaOf(Graphic graphic) => graphic.WorldArea.Transformed(Camera.View);

    private Graphic? Pick(Node node, Vector2 point) => list.Pick(point, onCanvas: node.Canvas is not null);

    /// <summary>A picture or a text stops no pointer itself: it is pressed through its button, or what lies behind it.</summary>
    private bool Serves(Graphic hit, Node node)
    {
        if (Graphics(node).Any(graphic => graphic.BlocksPointer))
            return hit.Node.IsUnder(node);
        if (node.GetInParents<IPointerHandler>() is Component handler)
            return hit.Node.GetInParents<IPointerHandler>() == handler;
        return Lineage(node).All(above => above.BlocksInput)
            && Graphics(node).All(graphic => drawn[graphic].Depth > drawn[hit].Depth);
    }

    private void Survey(DrawList.Batch batch, Rect view)
    {
        if (batch.Clip is { } clip)
            view = clip.Overlaps(view)
                ? Rect.Between(Vector2.Max(clip.Min, view.Min), Vector2.Min(clip.Max, view.Max))
                : default;
        foreach (var item in batch.Items)
        {
            if (item.Batch is { } nested)
                Survey(nested, view);
            else if (item.Graphic is { } graphic)
            {
                var shows =
                    item.Opacity * graphic.Color.A >= FaintestSeen
                    || (graphic.BlocksPointer && item.Opacity >= FaintestSeen);
                shows &= item.ToScreen.GetDeterminant() != 0 && graphic.Area.Transformed(item.ToScreen).Overlaps(view);
                drawn[graphic] = (drawn.Count, shows);
            }
        }
    }
}
