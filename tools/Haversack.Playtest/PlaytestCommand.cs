/*
 * Gives commands their shared launch options and their exit codes. The constructor makes Attempt
 * the action, so a parsed command runs Attempt, which calls the subclass's Execute. A subclass
 * that launches a game calls AddLaunchOptions while it is built, then LaunchOptions from Execute
 * to turn the parse result into PlaytestOptions.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Haversack.Playtesting;

/// <summary>A command of the tool. Each subclass is found by itself.</summary>
internal abstract class PlaytestCommand : Command
{
    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir")
    {
        Description = "Save here instead of in memory",
    };
    private readonly Option<int> seed = new("--seed") { Description = "The random seed", DefaultValueFactory = _ => 1 };
    private readonly Option<DateTime?> date = new("--date") { Description = "The device's date at launch" };
    private readonly Option<Profile> profile = new("--profile")
    {
        Description =
            "The saved state to start from; a number N stands at chapter N, counted from 0, with all before it won "
            + "(the screens call it chapter N+1)",
        HelpName = string.Join('|', Profiles.Names.Append("CHAPTER")),
        CustomParser = ParseProfile,
    };

    protected PlaytestCommand(string name, string description)
        : base(name, description) => SetAction(Attempt);

    protected abstract void Execute(ParseResult given);

    /// <summary>Adds the options that <see cref="LaunchOptions"/> reads.</summary>
    protected void AddLaunchOptions()
    {
        Add(dataFolder);
        Add(seed);
        Add(date);
        Add(profile);
    }

    /// <summary>
    /// An option left out reads as null here, except the seed, which has its own default of 1; the
    /// date and profile then fall back to UsualDate and Fresh.
    /// </summary>
    protected PlaytestOptions LaunchOptions(ParseResult given) =>
        new()
        {
            DataFolder = given.GetValue(dataFolder)?.FullName,
            Seed = given.GetValue(seed),
            Date = given.GetValue(date) ?? PlaytestOptions.UsualDate,
            Profile = given.GetValue(profile) ?? Profiles.Fresh,
        };

    private static Profile? ParseProfile(ArgumentResult argument)
    {
        // An unknown name is added as a parse error rather than thrown, so it is reported as a
        // mistake in the command line.
        var named = Profiles.Named(argument.Tokens[0].Value);
        if (named is null)
            argument.AddError(
                $"--profile takes {string.Join(", ", Profiles.Names)} or a chapter's number, counted from 0."
            );
        return named;
    }

    private int Attempt(ParseResult given)
    {
        try
        {
            Execute(given);
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or IOException)
        {
            // An IOException makes the cast null, so only its message is left and TrimEnd removes
            // the line break after it.
            Console.Error.WriteLine($"{failure.Message}\n{(failure as PlaytestException)?.InnerException}".TrimEnd());
            return 1;
        }
    }
}
