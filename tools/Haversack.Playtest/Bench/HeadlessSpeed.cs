/*
 * Lets the bot play one battle in each listed chapter and sets the game's seconds against the
 * stopwatch's. The meter goes unused, and each game is disposed before the next one launches, as
 * the rows are made lazily.
 */
using System.Diagnostics;

namespace Haversack.Playtesting;

/// <summary>Whole battles played by the bot, its own thinking included, with nothing drawn.</summary>
internal sealed class HeadlessSpeed : IBenchmark
{
    private static readonly int[] Chapters = [1, 2, 5];

    public string Name => "headless";
    public string Heading => "chapter   waves  played s    took s  x real time";

    public IEnumerable<FormattableString> Measure(FrameMeter meter) => Chapters.Select(Measure);

    private static FormattableString Measure(int chapter)
    {
        using var game = Playtest.Launch(Profiles.AtChapter(chapter - 1));
        game.BeginBattle();
        // Started after launch and BeginBattle, so only the battle is timed: 120 s played in 0.5 s
        // prints 240.
        var watch = Stopwatch.StartNew();
        var battle = game.Autoplay();
        var took = watch.Elapsed.TotalSeconds;
        return $"{chapter, 7}{battle.Wave, 8}{battle.Seconds, 10:0}{took, 10:0.00}{battle.Seconds / took, 13:0}";
    }
}
