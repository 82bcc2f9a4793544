namespace Haversack.Playtesting;

/// <summary>What the game holds on to, counted at home after every tenth of a hundred battles in one run.</summary>
internal sealed class Endurance : IBenchmark
{
    private const int Battles = 100;
    private const int BattlesToARow = 10;
    private const int Chapters = 5;
    private const int SecondsToSettle = 5;
    private const double Megabyte = 1024 * 1024;

    public string Name => "endurance";
    public string Heading => "battle  heap MB  listeners  tweens  routines  objects";

    public IEnumerable<FormattableString> Measure(FrameMeter meter)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(Chapters));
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
            if (battle % BattlesToARow == 0)
                yield return Census(battle, game.Run);
        }
    }

    private static FormattableString Census(int battle, Run run)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        var objects = run.Stage.Scene.Subtree().Concat(run.Stage.Survivors.Subtree()).Count();
        return $"{battle, 6}{heap, 9:0.0}{run.ListenerCount, 11}{run.Tweens.Count, 8}{run.Routines.Count, 10}{objects, 9}";
    }
}
