/*
 * Walks the given trees from parent to child and writes an indented line for each visible node
 * that has a name, words or a pointer handler. One Sight, made with the outline, answers what
 * shows and what a press reaches, so the whole listing describes a single moment.
 */
using System.Globalization;
using System.Text;

namespace Haversack.Playtesting;

/// <summary>Lists what is visible: names, texts and rectangles. A star marks what a tap would reach.</summary>
internal sealed class SceneOutline
{
    private readonly Sight sight = new();
    private readonly StringBuilder lines = new();

    public static string Of(IEnumerable<Node> roots)
    {
        var outline = new SceneOutline();
        foreach (var root in roots)
            outline.Add(root, depth: 0);
        return outline.lines.ToString();
    }

    private void Add(Node node, int depth)
    {
        // Shows also counts the graphics below a node, so a hidden node can be dropped with its
        // whole subtree.
        if (!sight.Shows(node))
            return;
        var words = node.Get<Label>() is { } label ? Sight.Words(label) : "";
        var pressable = node.Get<IPointerHandler>() is not null;
        var name = node.Name != "" ? node.Name : GameComponent(node)?.GetType().Name;
        // A node with nothing to tell gets no line and leaves the depth alone, so its children are
        // indented as if they stood in its place.
        if (name is not null || words != "" || pressable)
        {
            var area = Sight.AreaOf(node);
            string?[] parts =
            [
                pressable && sight.Reach(node) is not null ? "*" : null,
                name,
                words == "" ? null : $"\"{words}\"",
            ];
            // The depth is raised after it is used: this line is indented by the old value, and
            // the children by two spaces more.
            lines.Append(' ', 2 * depth++).AppendJoin(' ', parts.OfType<string>());
            lines.AppendLine(
                CultureInfo.InvariantCulture,
                $"  @{(int)area.Center.X},{(int)area.Center.Y} {area.Width:0}x{area.Height:0}"
            );
        }
        foreach (var child in node.Children)
            Add(child, depth);
    }

    /// <summary>
    /// A nameless node is called after its first component from outside the assembly that defines
    /// Node.
    /// </summary>
    private static Component? GameComponent(Node node) =>
        node.Components.ToArray().FirstOrDefault(component => component.GetType().Assembly != typeof(Node).Assembly);
}
