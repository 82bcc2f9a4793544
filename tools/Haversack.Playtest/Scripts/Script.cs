/*
 * Turns lines of text into calls on a Playtest. The outer Play reads to the end of the input and
 * adds the line's number to a failure; the inner one finds the step by its first word and runs it.
 * Step checks the number of arguments against the usage text, and the small parsers at the end
 * turn words into numbers, outcomes and switches, throwing PlaytestException for a word they don't
 * take.
 */
using System.Globalization;

namespace Haversack.Playtesting;

/// <summary>Plays a step a line. Blank lines and lines that begin with # are skipped.</summary>
public sealed class Script(TextWriter output)
{
    /// <summary>
    /// Scale of the capture that "draw" takes and disposes of at once, so the step draws without
    /// keeping a picture.
    /// </summary>
    private const float Thumbnail = 0.1f;

    /// <summary>
    /// The usage text is also the grammar: its first word is the verb and bracketed words are
    /// optional. "until TARGET [SECONDS]" thus takes one or two arguments, which is why the lambdas
    /// index required ones without checking and read optional ones through NumberOr.
    /// </summary>
    private readonly Step[] steps =
    [
        new("wait SECONDS", (game, args) => game.Wait(Number(args[0]))),
        new("until TARGET [SECONDS]", (game, args) => game.Until(args[0], NumberOr(Playtest.LongestWait, args, 1))),
        new(
            "ready TARGET [SECONDS]",
            (game, args) => game.UntilReady(args[0], NumberOr(Playtest.LongestWait, args, 1))
        ),
        new("gone TARGET [SECONDS]", (game, args) => game.UntilGone(args[0], NumberOr(Playtest.LongestWait, args, 1))),
        new("tap TARGET", (game, args) => game.Tap(args[0])),
        new("drag TARGET TARGET", (game, args) => game.Drag(args[0], args[1])),
        new("press TARGET", (game, args) => game.Press(args[0])),
        new("move TARGET", (game, args) => game.MoveTo(args[0])),
        new("release", (game, _) => game.Release()),
        new("wheel TARGET NOTCHES", (game, args) => game.Wheel(args[0], Number(args[1]))),
        new(
            "shot FILE [SCALE]",
            (game, args) => game.Shot(Quoting.Strip(args[0]), NumberOr(Looking.UsualScale, args, 1))
        ),
        new("draw", (game, _) => game.Capture(Thumbnail).Dispose()),
        new("tree [TARGET]", (game, args) => output.Write(args is [var under] ? game.Tree(under) : game.Tree())),
        new("log", (game, _) => output.WriteLine(string.Join('\n', game.Host.Log.Lines))),
        new("get KEY", (game, args) => output.WriteLine(game.Get(args[0]) ?? "(nothing)")),
        new("set KEY TEXT", (game, args) => game.Set(args[0], args[1])),
        new("follow [STEPS]", (game, args) => game.FollowGuide((int)NumberOr(1, args, 0), output.WriteLine)),
        new("restart", (game, _) => game.Restart()),
        new("clock +HOURS", (game, args) => game.MoveClock(TimeSpan.FromHours(Number(args[0])))),
        new("ads ok|nofill|fail|close", (game, args) => game.Ads = Outcome(args[0])),
        new("online yes|no", (game, args) => game.Host.Online = YesOrNo(args[0])),
        new("autoplay [WAVE]", (game, args) => output.WriteLine(game.Autoplay(StoppingBefore(args)))),
        new("home", (game, _) => game.FindWayHome()),
        new("check", (game, _) => game.CheckSoundness()),
    ];

    public IEnumerable<string> Usages => steps.Select(step => step.Usage);

    /// <param name="announce">Hears each line before it is played.</param>
    public void Play(Playtest game, TextReader script, Action<string>? announce = null)
    {
        // Skipped lines count too, so the number in an error is the line's place in the script. A
        // null from ReadLine ends the loop.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                // Announced before playing, so blank lines, remarks and a step that then fails are
                // heard as well.
                announce?.Invoke(line);
                Play(game, line);
            }
            catch (PlaytestException failure)
            {
                // The inner cause is passed on, not the caught exception, so that wrapping doesn't
                // hide what Attempt prints below the message.
                throw new PlaytestException($"Line {number} ({line}): {failure.Message}", failure.InnerException);
            }
        }
    }

    public void Play(Playtest game, string line)
    {
        if (line is "" or ['#', ..])
            return;
        var verb = line.Split(' ')[0];
        var step =
            Array.Find(steps, step => step.Verb == verb)
            ?? throw new PlaytestException($"The steps are: {string.Join(", ", Usages)}.");
        step.Play(game, step.Arguments(line));
    }

    /// <summary>
    /// Invariant culture keeps a script's meaning the same on every machine: the point is the
    /// decimal sign. NaN and infinity parse as floats but are refused.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"{text} is not a number.");

    /// <summary>
    /// For "until TARGET" the arguments hold one entry, so index 1 is past the end and the usual
    /// value is used.
    /// </summary>
    private static float NumberOr(float usual, string[] args, int index) =>
        index < args.Length ? Number(args[index]) : usual;

    /// <summary>
    /// The cast drops a fraction, so "autoplay 3.7" stops before wave 3.
    /// </summary>
    private static BotStyle StoppingBefore(string[] args) =>
        args is [var wave] ? new() { StopsBeforeWave = (int)Number(wave) } : new();

    /// <summary>
    /// The list of words is checked first because Enum.Parse would also take numbers and names
    /// outside it.
    /// </summary>
    private static AdOutcome Outcome(string text) =>
        text is "ok" or "nofill" or "fail" or "close"
            ? Enum.Parse<AdOutcome>(text, ignoreCase: true)
            : throw new PlaytestException($"{text} is not an outcome of an advertisement.");

    private static bool YesOrNo(string text) =>
        text is "yes" or "no" ? text == "yes" : throw new PlaytestException($"{text} is neither yes nor no.");
}
