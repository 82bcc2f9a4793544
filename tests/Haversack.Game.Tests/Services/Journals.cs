/*
 * Reads a journal back from the game's data folder, where each line is a JSON object, and flattens
 * every entry into one line of text that tests can compare.
 */
using System.Text.Json.Nodes;

namespace Haversack.Game.Tests.Services;

/// <summary>The journals' lines, each as "event name=value name=value".</summary>
internal static class Journals
{
    public static List<string> Analytics(this Playtest game, string prefix = "") =>
        game.Lines(LocalAnalytics.FileName, prefix);

    public static List<string> Attribution(this Playtest game, string prefix = "") =>
        game.Lines(LocalAttribution.FileName, prefix);

    /// <summary>
    /// The prefix is matched against the flattened text, so it can reach into the parameters, as in
    /// "ad_revenue network=housemediation", and "ad_inter_show" also finds
    /// "ad_inter_show_complete". A journal not yet written gives an empty list.
    /// </summary>
    private static List<string> Lines(this Playtest game, string file, string prefix) =>
        [
            .. from line in (game.Host.DataFolder.ReadText(file) ?? "").Split(
                '\n',
                StringSplitOptions.RemoveEmptyEntries
            )
            let entry = JsonNode.Parse(line)!
            let text = entry["event"]
                + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"))
            where text.StartsWith(prefix, StringComparison.Ordinal)
            select text,
        ];
}
