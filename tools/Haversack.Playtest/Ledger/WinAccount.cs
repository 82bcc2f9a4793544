namespace Haversack.Playtesting;

/// <summary>
/// First wins of chapters, each of which opens the next chapter and pays its gold, and from the third chapter on a
/// soul crystal, one or two silver keys and the first win's stones.
/// </summary>
public sealed class WinAccount() : Account("win")
{
    public override Verdict Compare(Holdings before, Holdings after)
    {
        var wins = after.Chapter - before.Chapter;
        if (wins < 0)
            return new(0, $"the chapter went back from {before.Chapter} to {after.Chapter}");
        var chapters = Enumerable.Range(before.Chapter, wins).ToList();
        var rewarded = chapters.Count(chapter => chapter >= WaveEnd.FirstChapterWithBonus);
        var keys = after.SilverKeys - before.SilverKeys;
        (string Name, double Moved, double Paid)[] sums =
        [
            ("gold", after.Gold - before.Gold, chapters.Sum(EndGamePopup.VictoryGold)),
            ("soul crystals", after.Crystals - before.Crystals, rewarded),
            ("stones", after.AllStones - before.AllStones, rewarded * FirstWinPopup.FirstWinStones),
        ];
        foreach (var (name, moved, paid) in sums)
            if (moved != paid)
                return new(wins, $"{wins} wins paid {paid} {name}, and {moved} came");
        return keys >= rewarded && keys <= 2 * rewarded
            ? new(wins)
            : new(wins, $"{wins} wins paid {rewarded} to {2 * rewarded} silver keys, and {keys} came");
    }
}
