/*
 * Fills two tables from line-based sheets: the rank rewards of the duel, then the names and
 * starting figures of its rivals. Each table is read, has its lists replaced and is saved, so
 * values outside those lists carry over. The first is saved before the rivals' sheets are opened,
 * so a failure there leaves the rewards already written.
 */
using System.CommandLine;
using System.Globalization;

namespace Haversack.Studio;

public sealed class DuelCommand()
    : StudioCommand("duel", "Fills in the duel's rank rewards and rivals from their sheets")
{
    /// <summary>
    /// Already a fraction, as it stands in after the division by 100.
    /// </summary>
    private const float UnreadableShare = 0.1f;

    protected override int Execute(string contentFolder, ParseResult arguments)
    {
        var content = new ContentFolder(contentFolder);
        var duel = Read<SOBossDuel>();
        duel.lstRewardBossDuelByRanking = [.. Lines("duel-rewards.csv").Select(RankRow)];
        SaveTable(contentFolder, duel);

        var rivals = Read<SODataUser>();
        rivals.lstFakeName = [.. Lines("rival-names.txt")];
        rivals.percentBaseBattleBegin = [.. Lines("rivals-begin.txt").Select(line => Number(line) ?? 0)];
        // These lines are percentages: "35" becomes 0.35. An unreadable line stays null through
        // the division and takes UnreadableShare, whereas the begin sheet keeps its numbers
        // undivided and uses 0.
        rivals.percentBaseBattleFirst =
        [
            .. Lines("rivals-first.txt").Select(line => Number(line) / 100 ?? UnreadableShare),
        ];
        SaveTable(contentFolder, rivals);
        return 0;

        T Read<T>() => TableJson.Read<T>(content.ReadText(Tables.FileOf(typeof(T))), Tables.FileOf(typeof(T)));

        // Splitting on both characters and dropping empty pieces accepts either kind of line
        // ending. No header is skipped, so the first line is data.
        string[] Lines(string sheet) =>
            content.ReadText($"data/sheets/{sheet}").Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Reads "4-10,150,3 Silver,3000,1": ranks, gems, keys, gold and soul crystals.</summary>
    private static RewardBossDuelByRanking RankRow(string line)
    {
        if (
            line.Split(',') is not [var ranks, var gems, var keys, var gold, var souls]
            || keys.Split(' ') is not [var keyCount, var metal]
        )
            throw new ContentException($"duel-rewards.csv: '{line}' needs ranks, gems, keys, gold and soul crystals.");
        // "4-10" gives 4 and 10. A single rank such as "1" gives one entry, which serves as both
        // minimum and maximum and leaves useMinMax false.
        var span = Array.ConvertAll(ranks.Split('-'), int.Parse);
        // A soul crystal count of "0" adds no reward, so the list has three entries or four. The
        // sample row above gives four: 150 gems, 3 silver keys, 3000 gold and 1 crystal.
        return new RewardBossDuelByRanking
        {
            useMinMax = span.Length > 1,
            minRank = span[0],
            maxRank = span[^1],
            lstReward =
            [
                Reward(RewardBossDuelType.Gem, gems),
                Reward(metal == "Golden" ? RewardBossDuelType.GoldenKey : RewardBossDuelType.SliverKey, keyCount),
                Reward(RewardBossDuelType.Gold, gold),
                .. souls == "0" ? [] : new[] { Reward(RewardBossDuelType.SoulCrystal, souls) },
            ],
        };
    }

    private static RewardBossDuelInfo Reward(RewardBossDuelType type, string count) =>
        new() { rewardType = type, rewardCount = int.Parse(count) };
}
