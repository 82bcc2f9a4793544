namespace Haversack.Game.Home;

/// <summary>
/// The shop's long page, which never comes to rest with a heading cut by its top edge. Its top lies under a fade of
/// <paramref name="fadeDepth"/> design pixels; where a turn of the wheel or a fling would leave a heading partly under
/// it, the page glides on to the nearer of the two places where the heading stands whole below the fade or has gone.
/// </summary>
public sealed class ShopPage(Node content, float fadeDepth) : ScrollView(Axis.Vertical, content)
{
    /// <summary>How far a fling carries the page for each pixel a second at which it is let go.</summary>
    private const float FlingReach = 0.3f;

    private readonly List<Node> _headings = [];

    public static ShopPage Build(IHasNode content, float fadeDepth, IEnumerable<IHasNode> headings)
    {
        var page = new ShopPage(content.Node, fadeDepth);
        page._headings.AddRange(headings.Select(heading => heading.Node));
        return page.OnNode().Holding(content).Stretched().Padded(0, fadeDepth, 0, 0);
    }

    /// <summary>Where the page rests when it stops at <paramref name="offset"/>.</summary>
    public float RestingPlace(float offset)
    {
        foreach (var heading in _headings)
        {
            if (!heading.ActiveInHierarchy)
                continue;
            var (whole, gone) = (OffsetOf(heading), OffsetOf(heading) + heading.Box.Size.Y + fadeDepth);
            if (offset <= whole || offset >= gone)
                continue;
            var nearer = offset - whole <= gone - offset ? whole : gone;
            return nearer <= MaxOffset ? nearer : whole;
        }
        return offset;
    }

    protected override void OnFling(float speed) =>
        GlideTo(RestingPlace(Math.Clamp(Offset + speed * FlingReach, 0, MaxOffset)));

    protected override void OnArrived()
    {
        if (RestingPlace(Offset) is var place && MathF.Abs(place - Offset) >= 1)
            GlideTo(place);
    }
}
