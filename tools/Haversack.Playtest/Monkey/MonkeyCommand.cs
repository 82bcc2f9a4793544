/*
 * Plays a range of seeds side by side, each as a MonkeyRun on a saved state picked by its seed,
 * and prints a line as each one ends. A failed run also leaves its whole script in a file, with
 * the command that replays it. Failures are only counted along the way, and the command itself
 * fails after the last run.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Haversack.Playtesting;

internal sealed class MonkeyCommand : PlaytestCommand
{
    private const int StepsShown = 12;

    /// <summary>The seeds take these saved states in turn.</summary>
    private static readonly string[] Starts = ["fresh", "rich", "late", "fresh", "2", "late", "8"];

    /// <summary>
    /// The minimum of 1 that Number sets also keeps the seed's remainder, which indexes Starts,
    /// from being negative.
    /// </summary>
    private readonly Option<int> seed = Number("--seed", "The first run's seed; each further run takes the next", 1);
    private readonly Option<int> runs = Number("--runs", "How many runs to play", Starts.Length);
    private readonly Option<int> minutes = Number("--minutes", "Simulated minutes in a run", 20);
    private readonly Option<int> jobs = Number("--jobs", "Runs side by side", Environment.ProcessorCount);
    private readonly Option<DirectoryInfo> folder = new("--out")
    {
        Description = "Where the scripts of failures go",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Path.GetTempPath(), "haversack-monkey")),
    };

    public MonkeyCommand()
        : base("monkey", "Taps, drags, restarts and moves the date at random, and reports what breaks")
    {
        foreach (var option in (Option[])[seed, runs, minutes, jobs, folder])
            Add(option);
    }

    protected override void Execute(ParseResult given)
    {
        var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(runs)).ToList();
        var (failures, played) = (0, TimeSpan.Zero);
        var reporting = new Lock();
        // Load balancing hands out seeds as workers come free, so one slow run does not hold up a
        // fixed share of the others.
        Parallel.ForEach(
            Partitioner.Create(seeds, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(jobs) },
            seed =>
            {
                // This seed is the lambda's number and hides the option of the same name. Seed 3
                // starts from "fresh", and seed 7 wraps round to the first entry.
                var run = new MonkeyRun(seed, Starts[seed % Starts.Length]);
                run.Play(TimeSpan.FromMinutes(given.GetValue(minutes)));
                // Guards the two totals, and keeps a failure's report from mixing with the lines
                // of other runs.
                lock (reporting)
                {
                    played += run.Played;
                    Console.WriteLine(
                        $"{run.Name}: {(run.Failure is null ? "clean" : "FAILED")}, {run.Played:h\\:mm\\:ss}"
                    );
                    if (run.Failure is null)
                        return;
                    failures++;
                    Report(run, Path.Combine(given.GetRequiredValue(folder).FullName, $"seed-{seed}.txt"));
                }
            }
        );
        Console.WriteLine($"{seeds.Count} runs, {played.TotalHours:0.0} simulated hours");
        if (failures > 0)
            throw new PlaytestException($"{failures} of them failed.");
    }

    private static Option<int> Number(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Only a single whole number below 1 is refused here; text that is no number is left
            // to the option's own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>
    /// The replay line repeats the seed and profile through the run's name, because the steps alone
    /// do not fix the launch they were played on.
    /// </summary>
    private static void Report(MonkeyRun run, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, run.Steps);
        Console.WriteLine(run.Failure);
        Console.WriteLine($"The last steps:\n  {string.Join("\n  ", run.Steps.TakeLast(StepsShown))}");
        Console.WriteLine($"To see it again: play {path} {run.Name}");
    }
}
