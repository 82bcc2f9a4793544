/*
 * Checks the test driver itself: how it finds a target, when it refuses to tap and how failures
 * come out. Buttons made by ButtonFor share the node name "ok" and differ by their label and by
 * the word they add to clicks, so that list tells which of several equal names was hit.
 */
namespace Haversack.Engine.Tests;

/// <summary>Every other test trusts the driver to fail where a player would.</summary>
public sealed class PlaytestTests : IDisposable
{
    private readonly Playtest game = Playtest.Bare();
    private readonly List<string> clicks = [];
    private readonly Canvas canvas;

    /// <summary>
    /// The field initialisers have already started the game by now, so there is a stage to add to.
    /// </summary>
    public PlaytestTests() => canvas = Stage.Current.Add(new Canvas().OnNode());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("ok", "shop")]
    [InlineData("bag/ok", "bag")]
    [InlineData("Button[1]", "bag")]
    [InlineData("'Into the b*'", "bag")]
    [InlineData("bag/\"Into the bag\"", "bag")]
    [InlineData("540,1900", "bag")]
    public void A_target_is_a_name_a_path_a_text_or_a_point(string target, string clicked)
    {
        // "ok" alone takes the first match in the tree, the shop. "bag/ok" matches although the
        // node "row" lies between, and Button[1] counts from zero, so it is the second button.
        canvas.Holding(
            new Node("shop", ButtonFor("shop")).At(Anchor.Top),
            new Node("bag", new Node("row", ButtonFor("bag"))).At(Anchor.Bottom)
        );
        game.Tap(target);
        Assert.Equal([clicked], clicks);
    }

    [Theory]
    [InlineData("ok", "is covered by /dimmer")]
    [InlineData("'Into the bag'", "is covered by /dimmer")]
    [InlineData("cancel", "There is no cancel")]
    public void A_tap_that_cannot_land_fails_and_says_why(string target, string reason)
    {
        // The dimmer comes after the button and covers it, so the button exists but can't be
        // reached. That calls for a different message than a name that isn't there.
        canvas.Holding(ButtonFor("bag"), new Panel().OnNode("dimmer").Covering().Blocking());
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Tap(target)).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_tap_scrolls_to_its_target()
    {
        // Forty rows of 120 with gaps of 10 are 5190 high in a view of 500, so row 39 starts out
        // of sight. Tapping row 3 afterwards needs a scroll back up.
        var rows = new Stack(Axis.Vertical, 10)
            .OnNode()
            .Holding([.. Enumerable.Range(0, 40).Select(row => ButtonFor($"{row}"))]);
        canvas.Holding(new ScrollView(Axis.Vertical, rows.Node).OnNode().Holding(rows).Sized(600, 500));

        Assert.False(game.Sees("ok[39]"));
        game.Tap("ok[39]");
        game.Tap("ok[3]");
        Assert.Equal(["39", "3"], clicks);
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_step()
    {
        ButtonFor("bag").Under(canvas).Clicked += () => throw new InvalidOperationException("torn");
        // The driver wraps the game's exception and keeps it as the inner one, so its message
        // isn't lost.
        Assert.Equal("torn", Assert.Throws<PlaytestException>(() => game.Tap("ok")).InnerException?.Message);
    }

    [Fact]
    public void A_script_keeps_saves_over_a_restart_and_names_the_line_that_fails()
    {
        var output = new StringWriter();
        var script = new StringReader("# A day later\nset note two  words\nclock +24\nrestart\nget note\nwait soon");

        var failure = Assert.Throws<PlaytestException>(() => new Script(output).Play(game, script));

        Assert.Equal("two  words", output.ToString().Trim());
        // "+24" is in hours, and the moved clock holds over the restart as the note does.
        Assert.Equal(PlaytestOptions.UsualDate.AddDays(1), Time.Now);
        Assert.StartsWith("Line 6 (wait soon)", failure.Message);
    }

    private Button ButtonFor(string place)
    {
        var button = new Button().OnNode("ok").Sized(400, 120).Holding(new Label($"Into the {place}").OnNode());
        button.Clicked += () => clicks.Add(place);
        return button;
    }
}
