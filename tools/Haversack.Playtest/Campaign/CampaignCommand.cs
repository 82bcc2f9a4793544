/*
 * Runs one or more bot campaigns side by side, one for each seed, and prints every battle as it
 * ends. Execute turns the options into launch settings and a shared plan, and Play runs a
 * CampaignBot in a game of its own for each seed. Battles and failures are gathered by seed while
 * the campaigns run. Once all have stopped, the summary is printed, then the failures, and any
 * failure makes the whole command fail.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Haversack.Playtesting;

internal sealed class CampaignCommand : PlaytestCommand
{
    /// <summary>
    /// Supplies the defaults of the number options, so that they follow CampaignPlan when its own
    /// defaults change.
    /// </summary>
    private static readonly CampaignPlan Usual = new();

    private readonly Option<int> seeds = Count(
        "--seeds",
        "Play this many campaigns, on consecutive seeds; with --data-dir, each of several saves in seed-N under it",
        1
    );
    private readonly Option<int> jobs = Count("--jobs", "How many play side by side", Environment.ProcessorCount);
    private readonly Option<int> goal = Count(
        "--goal",
        "Stop after winning this chapter, counted from 1 as the screens count",
        Usual.Goal
    );
    private readonly Option<int> battles = Count("--battles", "Stop after this many battles", Usual.MostBattles);
    private readonly Option<int> tries = Count("--tries", "Stop after losing a chapter this often", Usual.MostTries);
    private readonly Option<int> perDay = Count("--per-day", "Battles a day", Usual.BattlesADay);
    private readonly Option<bool> noSpending = new("--no-spending") { Description = "Collect and buy nothing" };
    private readonly Option<bool> noMerging = new("--no-merging") { Description = "Never merge weapons" };
    private readonly Option<bool> ads = new("--ads") { Description = "Watch the advertisements that a battle offers" };
    private readonly Option<EffectType?> favour = new("--favour") { Description = "Prefer weapons with this tag" };
    private readonly Option<EffectType[]> shun = new("--shun")
    {
        Description = "Do without weapons with this tag; repeatable",
    };

    public CampaignCommand()
        : base("campaign", "A bot plays from a fresh install, or from --profile, and prints a line for each battle")
    {
        AddLaunchOptions();
        foreach (
            var option in (Option[])
                [seeds, jobs, goal, battles, tries, perDay, noSpending, noMerging, ads, favour, shun]
        )
            Add(option);
    }

    protected override void Execute(ParseResult given)
    {
        var (launch, plan, count) = (LaunchOptions(given), PlanOf(given), given.GetValue(seeds));
        // Campaigns on several threads write to these two, hence the concurrent kind. A seed can
        // end up in both, if its campaign failed after some battles.
        ConcurrentDictionary<int, List<CampaignBattle>> played = [];
        ConcurrentDictionary<int, Exception> failures = [];
        // Without buffering, a thread takes the next seed only when it is free for it. Otherwise
        // seeds could sit in a chunk behind a long campaign while other threads had nothing to do.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(launch.Seed, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(jobs) },
            seed =>
            {
                // Created outside the try block so that battles finished before a failure still
                // reach the summary.
                List<CampaignBattle> fought = [];
                // Whatever stops one campaign, the others play on; it is told at the end.
                try
                {
                    Play(
                        launch with
                        {
                            Seed = seed,
                            DataFolder = FolderOf(launch.DataFolder, seed, count),
                        },
                        plan,
                        fought
                    );
                }
                catch (Exception failure)
                {
                    failures[seed] = failure;
                }
                // A campaign that stopped before its first battle ended has no entry here; if it
                // failed, its seed still reaches the summary through the keys of failures.
                if (fought is [_, ..])
                    played[seed] = fought;
            }
        );
        foreach (var line in CampaignSummary.Of(played, failures.Keys))
            Console.WriteLine(line);
        // Campaigns end in any order, so failures are sorted by seed. A PlaytestException is told
        // by its message and inner exception, anything else in full with its stack trace.
        foreach (var (seed, failure) in failures.OrderBy(pair => pair.Key))
            Console.Error.WriteLine(
                failure is PlaytestException
                    ? $"Seed {seed}: {failure.Message}\n{failure.InnerException}".TrimEnd()
                    : $"Seed {seed}: {failure}"
            );
        // Thrown last, so that the summary and every failure have been printed by then.
        if (!failures.IsEmpty)
            throw new PlaytestException($"{failures.Count} of {count} campaigns failed.");
    }

    /// <summary>A campaign of several keeps its save in a folder of its own, since two games cannot share one.</summary>
    private static string? FolderOf(string? folder, int seed, int count) =>
        folder is null || count == 1 ? folder : Path.Combine(folder, $"seed-{seed}");

    /// <summary>
    /// Adds each battle to the caller's list as soon as it is over, rather than returning a list,
    /// which an exception would lose. The game is disposed of even when the campaign fails.
    /// </summary>
    private static void Play(PlaytestOptions launch, CampaignPlan plan, List<CampaignBattle> fought)
    {
        using var game = new Playtest(launch);
        foreach (var battle in new CampaignBot(game, plan).Play())
        {
            Console.WriteLine($"seed {launch.Seed, 2}  {battle}");
            fought.Add(battle);
        }
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Rejects only a whole number below 1, such as "--jobs 0". Text that is no number is
            // left to the option's own parsing, and a default passes because it has no token.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} takes a number from 1 up.");
        });
        return option;
    }

    /// <summary>
    /// The "no" options are turned round here, as the plan says what the bot does. BuysCells is not
    /// set, because CampaignBot overrides it with Spends for each battle.
    /// </summary>
    private CampaignPlan PlanOf(ParseResult given) =>
        new()
        {
            Style = new BotStyle
            {
                Merges = !given.GetValue(noMerging),
                WatchesAds = given.GetValue(ads),
                Favours = given.GetValue(favour),
                Shuns = given.GetValue(shun) ?? [],
            },
            Spends = !given.GetValue(noSpending),
            BattlesADay = given.GetValue(perDay),
            Goal = given.GetValue(goal),
            MostBattles = given.GetValue(battles),
            MostTries = given.GetValue(tries),
        };
}
