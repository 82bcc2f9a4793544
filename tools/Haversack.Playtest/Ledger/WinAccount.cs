namespace Haversack.Playtesting;

/// <summary>
/// First wins of chapters, each of which opens the next chapter and pays its gold, and from the third chapter on a
/// soul crystal, one or two silver keys and the first win's stones. From the second chapter on, each also takes a step
/// towards the hero won by progress while he is locked, and the last step owns him with his starting weapon.
/// </summary>
/// <param name="newcomer">The hero won by progress, if the roster has one.</param>
public sealed class WinAccount(HeroData? newcomer) : Account("win")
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
        if (keys < rewarded || keys > 2 * rewarded)
            return new(wins, $"{wins} wins paid {rewarded} to {2 * rewarded} silver keys, and {keys} came");
        return StepsFault(before, after, chapters) is { } fault ? new(wins, fault) : new(wins);
    }

    private string? StepsFault(Holdings before, Holdings after, List<int> chapters)
    {
        if (newcomer is null)
            return null;
        var id = newcomer.idHero;
        var steps = before.Heroes.Contains(id)
            ? 0
            : chapters.Count(chapter => chapter >= BattleResult.FirstChapterWithHeroStep);
        var reached = Math.Min(newcomer.levelUnlock, before.HeroSteps + steps);
        if (after.HeroSteps != reached)
            return $"{chapters.Count} wins took {steps} steps towards {newcomer.nameHero} from {before.HeroSteps}, "
                + $"and the counter reads {after.HeroSteps}";
        var isWon = steps > 0 && reached == newcomer.levelUnlock;
        return isWon && !(after.Heroes.Contains(id) && after.Weapons.Contains(newcomer.typeWeaponDebut))
            ? $"the last step towards {newcomer.nameHero} left him or his {newcomer.typeWeaponDebut} locked"
            : null;
    }
}
