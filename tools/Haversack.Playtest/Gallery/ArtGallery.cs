/*
 * Groups the shipped drawings by the first part of their key and makes one sheet per group. The
 * file art/a/b.svg has the key a/b and lands on the sheet art/a.
 */
namespace Haversack.Playtesting;

/// <summary>A contact sheet of each folder of art.</summary>
internal sealed class ArtGallery : IGallery
{
    private const string Root = "art/";
    private const string Ending = ".svg";

    public static IEnumerable<string> Keys(string folder = "") =>
        ContentFolder.Shipped.List(Root + folder, $"*{Ending}").Select(path => path[Root.Length..^Ending.Length]);

    public IEnumerable<Shot> Shots() =>
        Keys().GroupBy(key => key.Split('/')[0]).Select(keys => Shot.Sheet(Root + keys.Key, keys));
}
