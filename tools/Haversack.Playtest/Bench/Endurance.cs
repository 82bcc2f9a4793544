namespace Haversack.Playtesting;

/// <summary>
/// What the game holds on to, counted at home after every tenth of a hundred battles in one run. Pools keep what the
/// busiest fight so far needed, and a popup is built the first time it opens, so those two columns may still rise a
/// little; the table ends with the pools that grew after the first row. All other objects must stay flat.
/// </summary>
internal sealed class Endurance : IBenchmark
{
    private const int Battles = 100;
    private const int BattlesToARow = 10;
    private const int Chapters = 5;
    private const int SecondsToSettle = 5;
    private const double Megabyte = 1024 * 1024;

    public string Name => "endurance";
    public string Heading => "battle  heap MB  listeners  tweens  routines  objects  pooled  views  others";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(Chapters));
        ObjectCensus? first = null;
        ObjectCensus? last = null;
        for (var battle = 1; battle <= Battles; battle++)
        {
            // The same few chapters in turn: a new chapter's enemies fill pools of their own, which is no leak.
            game.Do(() => PlayerModel.PlayerCampaignInfo.HackLevel(battle % Chapters));
            game.BeginBattle();
            game.Autoplay();
            for (var second = 0; second < SecondsToSettle; second++)
            {
                game.DismissPopup();
                game.Wait(1);
            }
            if (battle % BattlesToARow != 0)
                continue;
            last = game.Read(() => ObjectCensus.Take(game.Run.Stage));
            first ??= last;
            yield return Row(battle, game.Run, last);
        }
        foreach (var line in Growth(first!, last!))
            yield return line;
    }

    private static FormattableString Row(int battle, Run run, ObjectCensus objects)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        return $"{battle, 6}{heap, 9:0.0}{run.ListenerCount, 11}{run.Tweens.Count, 8}{run.Routines.Count, 10}{objects.Objects, 9}{objects.Pooled, 8}{objects.Views, 7}{objects.Others, 8}";
    }

    private static IEnumerable<FormattableString> Growth(ObjectCensus first, ObjectCensus last)
    {
        yield return $"";
        yield return $"free clones of the pools that grew after battle {BattlesToARow}";
        foreach (var (pool, count) in last.FreeClones)
            if (count != first.FreeClones.GetValueOrDefault(pool))
                yield return $"{pool, -24}{first.FreeClones.GetValueOrDefault(pool), 4} ->{count, 4}";
    }
}
