/*
 * Checks how the command line becomes launch options, with a lambda in the game's place so that
 * nothing is launched. Bad values are judged from Parse alone, good ones by invoking the command.
 */
namespace Haversack.Desktop.Tests;

public sealed class GameCommandTests
{
    /// <summary>
    /// The whole list of errors is compared, so a second message for the same mistake fails too.
    /// </summary>
    [Theory]
    [InlineData("--seed", "99999999999", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--seed", "seven", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--size", "100000x100000", "--size takes WIDTHxHEIGHT, at least 180x320 and at most 16384x16384.")]
    [InlineData("--size", "100x100", "--size takes WIDTHxHEIGHT, at least 180x320 and at most 16384x16384.")]
    [InlineData("--data-dir", "", "--data-dir takes the path of a folder.")]
    [InlineData("--data-dir", " ", "--data-dir takes the path of a folder.")]
    public void A_wrong_option_is_told_in_words_of_what_it_takes(string option, string value, string told)
    {
        var parsed = new GameCommand(_ => 0).Parse([option, value]);
        Assert.Equal([told], parsed.Errors.Select(error => error.Message));
    }

    [Fact]
    public void Options_within_their_bounds_reach_the_game()
    {
        LaunchOptions? given = null;
        var command = new GameCommand(options =>
        {
            given = options;
            return 0;
        });
        // These values lie on the bounds: the least int, the greatest width and the least height.
        // The relative folder comes back as a full path.
        command.Parse(["--seed", "-2147483648", "--size", "16384x320", "--data-dir", "saves here"]).Invoke();
        Assert.Equal(
            (int.MinValue, new System.Drawing.Size(16384, 320), Path.GetFullPath("saves here")),
            (given!.Seed, given.WindowSize!.Value, given.DataFolder)
        );
    }
}
