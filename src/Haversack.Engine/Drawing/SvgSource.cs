/*
 * Turns a picture key into SVG text sized to its viewBox. Load works in a fixed order: it splits
 * the key, recolours the raw text by palette, parses it, drops what belongs to other variants,
 * narrows it to one group and writes the size onto the root. KeepVariant and KeepGroup edit the
 * parsed tree in place and report whether anything matched, from which Load decides whether to
 * throw.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Haversack.Engine.Drawing;

/// <summary>
/// The SVG text that a picture key stands for. "@variant" keeps the elements whose <c>data-only</c> names it and swaps
/// colours by the folder's palettes.json; "#group" keeps one top-level group.
/// </summary>
internal sealed partial record SvgSource(string Text, Rect ViewBox)
{
    private const string DefaultVariant = "default";

    public static SvgSource Load(ContentFolder content, string key)
    {
        // The group is cut off first: "hat@red#brim" gives the file "hat@red" and the group
        // "brim", then the name "hat" and the variant "red".
        var (file, group) = Split(key, '#');
        var (name, variant) = Split(file, '@');
        var path = $"art/{name}.svg";
        var text = content.ReadText(path);
        var palette = variant is null ? null : Palettes(content, path).GetValueOrDefault(variant);
        if (palette is not null)
            text = HexColor().Replace(text, found => palette.GetValueOrDefault(found.Value, found.Value));

        try
        {
            var root = XElement.Parse(text);
            // KeepVariant stands first because it must run for every key: even without a variant
            // it removes the elements marked for others. A variant may exist in the palette alone,
            // so finding no marked element is an error only when there is no palette either.
            if (!KeepVariant(root, variant ?? DefaultVariant) && variant is not null && palette is null)
                throw new ContentException($"{path}: no variant '{variant}'.");
            if (group is not null && !KeepGroup(root, group))
                throw new ContentException($"{path}: no top-level group '{group}'.");

            var view = ReadViewBox(root) ?? throw new ContentException($"{path}: a viewBox of four numbers is needed.");
            root.SetAttributeValue("width", view.Width);
            root.SetAttributeValue("height", view.Height);
            return new SvgSource(root.ToString(SaveOptions.DisableFormatting), view);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException($"{path}: {exception.Message}", exception);
        }
    }

    private static (string, string?) Split(string text, char mark) =>
        text.Split(mark, 2) is [var before, var after] ? (before, after) : (text, null);

    private static Dictionary<string, Dictionary<string, string>> Palettes(ContentFolder content, string picturePath) =>
        content.Shared(
            $"{picturePath[..picturePath.LastIndexOf('/')]}/palettes.json",
            static (folder, path) =>
                folder.Exists(path)
                    ? JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(folder.ReadText(path))!
                    : []
        );

    private static bool KeepVariant(XElement root, string variant)
    {
        var marked = root.Descendants()
            .Where(element => element.Attribute("data-only") is not null)
            .ToLookup(element => element.Attribute("data-only")!.Value.Split(' ').Contains(variant));
        // The lookup is already filled, so removing elements here does not disturb the walk over
        // the tree.
        marked[false].Remove();
        return marked[true].Any();
    }

    private static bool KeepGroup(XElement root, string group)
    {
        var drawn = root.Elements()
            .Where(element => element.Name.LocalName != "defs")
            .ToLookup(element => (string?)element.Attribute("id") == group);
        // The other groups move into the definitions, where a <use> can still reach them.
        drawn[false].Remove();
        if (drawn[true].Descendants().Any(element => element.Name.LocalName == "use"))
            root.AddFirst(new XElement(root.Name.Namespace + "defs", drawn[false]));
        return drawn[true].Any();
    }

    /// <summary>
    /// Three numbers give null, and a piece that is no number raises a FormatException; Load turns
    /// both into a ContentException with the path.
    /// </summary>
    private static Rect? ReadViewBox(XElement root) =>
        root.Attribute("viewBox")
            ?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray()
            is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : null;

    /// <summary>
    /// Takes six capital digits and no more: "#FF8800" can be swapped, while "#ff8800" and
    /// "#FF8800CC" stay as they are.
    /// </summary>
    [GeneratedRegex(@"#[0-9A-F]{6}\b")]
    private static partial Regex HexColor();
}
