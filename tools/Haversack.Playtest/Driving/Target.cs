using System.Globalization;
using System.IO.Enumeration;

namespace Haversack.Playtesting;

/// <summary>
/// What a step aims at: a node, a component, a point in design pixels, or a text that says one of these.
/// <list type="bullet">
/// <item><c>shop/open</c>: a node named "open" anywhere under one named "shop". A component's type counts as a name.</item>
/// <item><c>'No thanks'</c>, in either kind of quotes: a label. It may end a path.</item>
/// <item><c>cards/card[2]</c>: the third match. <c>*</c> in a name or text stands for any letters.</item>
/// <item><c>540,960</c>: a point.</item>
/// </list>
/// </summary>
public sealed class Target
{
    private readonly string description;
    private readonly Func<IEnumerable<Node>> find;

    private Target(string description, Func<IEnumerable<Node>> find) =>
        (this.description, this.find) = (description, find);

    internal Vector2? Point { get; private init; }

    public static implicit operator Target(Node node) => new($"{node}", () => node.ActiveInHierarchy ? [node] : []);

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector2 point) =>
        new(FormattableString.Invariant($"{point.X:0},{point.Y:0}"), () => []) { Point = point };

    public static implicit operator Target(string text) =>
        text.Split(',') is [var across, var down]
        && float.TryParse(across, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(down, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : new Target(text, () => Follow(text));

    public static Target InWorld(Vector2 world) => Camera.WorldToScreen(world);

    /// <summary>The views of one kind that show a certain thing, such as one item's cell in a recycling list.</summary>
    public static Target Showing<T>(Func<T, bool> shows)
        where T : Component => new(typeof(T).Name, () => Follow(typeof(T).Name).Where(node => shows(node.Get<T>()!)));

    public override string ToString() => description;

    /// <summary>The active nodes that match, in the order of the tree.</summary>
    internal List<Node> Find() => [.. find()];

    private static IEnumerable<Node> Follow(string path)
    {
        IEnumerable<Node> found = [Stage.Current.Scene, Stage.Current.Survivors];
        foreach (var step in Quoting.Split(path, '/'))
        {
            var (name, index) = SplitIndex(step);
            found = found
                .SelectMany(node => node.Subtree())
                .Where(node => node.ActiveInHierarchy && Matches(node, name))
                .Distinct();
            if (index is { } skipped)
                found = found.Skip(skipped).Take(1);
        }
        return found;
    }

    private static (string Name, int? Index) SplitIndex(string step) =>
        step.EndsWith(']')
        && step.LastIndexOf('[') is > 0 and var open
        && int.TryParse(step[(open + 1)..^1], out var index)
            ? (step[..open], index)
            : (step, null);

    private static bool Matches(Node node, string name)
    {
        if (Quoting.IsQuoted(name))
            return node.Get<Label>() is { Enabled: true } label && Like(Quoting.Strip(name), Sight.Words(label));
        foreach (var component in node.Components)
            if (component.GetType().Name == name)
                return true;
        return Like(name, node.Name);
    }

    private static bool Like(string pattern, string text) =>
        FileSystemName.MatchesSimpleExpression(pattern.Replace("?", @"\?"), text);
}
