/*
 * Defines the command line and turns it into a LaunchOptions for the play callback, whose result
 * becomes the exit code. Each custom parser either returns a value or adds an error to the
 * argument and returns null. Parsing errors are reported in place of running the action, so play
 * sees only values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Haversack.Desktop;

internal sealed class GameCommand : RootCommand
{
    private const int LongestSide = 16384;

    public GameCommand(Func<LaunchOptions, int> play)
        : base("Haversack: pack the bag, and the battle plays itself.")
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder of the saved game and the logs",
            DefaultValueFactory = _ => UserDataFolder(),
            CustomParser = ParseFolder,
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The size of the window; one that the screen cannot hold shrinks to fit, keeping its shape",
            HelpName = "540x960",
            CustomParser = ParseSize,
        };
        var noOpenGl = new Option<bool>("--no-opengl") { Description = "Draw with the processor alone" };
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's random numbers",
            CustomParser = ParseSeed,
        };
        Add(dataFolder);
        Add(size);
        Add(noOpenGl);
        Add(seed);
        // Without --seed the value is null and a random seed is drawn here, once, so that the
        // launcher can log the seed in use. A missing --size stays null for the window to decide.
        SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(dataFolder).FullName,
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(size),
                    UseOpenGl: !given.GetValue(noOpenGl)
                )
            )
        );
    }

    private static DirectoryInfo UserDataFolder()
    {
        // DoNotVerify returns the path even if the folder does not exist yet. The default would
        // return an empty string, and the combined path would then be relative to the working
        // directory.
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new DirectoryInfo(Path.Combine(parent, GameWindow.Title));
    }

    private static DirectoryInfo? ParseFolder(ArgumentResult argument)
    {
        var path = argument.Tokens[0].Value;
        // DirectoryInfo throws on an empty path or one with a null character, so these are turned
        // into an ordinary usage error.
        if (!string.IsNullOrWhiteSpace(path) && !path.Contains('\0'))
            return new DirectoryInfo(path);
        argument.AddError("--data-dir takes the path of a folder.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // A leading sign is accepted, so -5 is a valid seed; 1.5 and 3000000000 are refused.
        if (int.TryParse(argument.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
            return seed;
        argument.AddError(
            string.Create(
                CultureInfo.InvariantCulture,
                $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}."
            )
        );
        return null;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        // The list pattern demands exactly two parts: 540x960 gives 540 and 960, while 540,
        // 540x960x2 and 540X960 (capital X) all fail. The bounds are inclusive on both sides.
        if (
            argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && width is >= WindowPlacement.MinWidth and <= LongestSide
            && height is >= WindowPlacement.MinHeight and <= LongestSide
        )
            return new Size(width, height);
        argument.AddError(
            $"--size takes WIDTHxHEIGHT, at least {WindowPlacement.MinWidth}x{WindowPlacement.MinHeight}"
                + $" and at most {LongestSide}x{LongestSide}."
        );
        return null;
    }
}
