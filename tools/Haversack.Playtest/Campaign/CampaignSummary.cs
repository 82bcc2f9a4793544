/*
 * Turns the battles of several campaigns into lines of text: first one for each seed, in ascending
 * order, then a table with a row for each chapter over all seeds. It is a lazy iterator, so
 * nothing is computed until the caller enumerates it.
 */
namespace Haversack.Playtesting;

/// <summary>What several campaigns have in common: where each ended, and how each chapter went.</summary>
internal static class CampaignSummary
{
    /// <param name="failed">The seeds whose campaign broke off, after the battles told of them.</param>
    public static IEnumerable<string> Of(IReadOnlyDictionary<int, List<CampaignBattle>> bySeed, IEnumerable<int> failed)
    {
        foreach (var (seed, battles) in bySeed.OrderBy(pair => pair.Key))
        {
            // The last battle tells where the campaign ended, so a seed with an empty list would
            // throw here.
            var (last, hardest) = (battles[^1], battles.MaxBy(battle => battle.Try)!);
            var end =
                failed.Contains(seed) ? "broke off after"
                : last.Report.Won ? "passed"
                : "stopped at";
            yield return $"seed {seed, 2}: {end} chapter {last.Chapter}"
                + $" in {last.Number} battles; most tries {hardest.Try}, at chapter {hardest.Chapter}";
        }

        yield return "chapter  reached  won at once  mean tries  most tries  seconds of a win";
        foreach (
            var chapter in bySeed
                .Values.SelectMany(battles => battles)
                .GroupBy(battle => battle.Chapter)
                .OrderBy(chapter => chapter.Key)
        )
        {
            // First tries stand for campaigns that got this far. Campaigns needing 1, 2 and 3
            // tries make 6 battles over 3 reached, a mean of 2.0.
            var reached = chapter.Count(battle => battle.Try == 1);
            var wins = chapter.Where(battle => battle.Report.Won).ToList();
            var seconds = wins.ConvertAll(win => win.Report.Seconds);
            yield return $"{chapter.Key, 7}  {reached, 7}  {wins.Count(win => win.Try == 1), 11}"
                + $"  {(float)chapter.Count() / reached, 10:0.0}  {chapter.Max(battle => battle.Try), 10}"
                + (wins.Count > 0 ? $"  {seconds.Min():0} to {seconds.Max():0}" : "");
        }
    }
}
