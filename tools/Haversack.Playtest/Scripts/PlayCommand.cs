/*
 * Plays a script from a file or standard input in a newly launched game. With --gestures, a
 * GestureRecorder listens to that game and also receives the script's lines as notes.
 */
using System.CommandLine;

namespace Haversack.Playtesting;

internal sealed class PlayCommand : PlaytestCommand
{
    private readonly Argument<string> file = new("FILE");
    private readonly Option<bool> fromLoading = new("--from-loading") { Description = "Begin on the loading screen" };
    private readonly Option<FileInfo> gestures = new("--gestures")
    {
        Description = "Write down each press, move, release and wheel turn, for a real window to repeat",
    };
    private readonly Script script = new(Console.Out);

    public PlayCommand()
        : base("play", "Runs a script, a step a line")
    {
        // Field initializers run before this body, so the script already exists and the help text
        // is built from its own step table.
        file.Description = $"The script, or - for standard input. Steps:\n{string.Join('\n', script.Usages)}";
        Add(file);
        Add(fromLoading);
        Add(gestures);
        AddLaunchOptions();
    }

    protected override void Execute(ParseResult given)
    {
        var path = given.GetRequiredValue(file);
        using var lines = path == "-" ? Console.In : File.OpenText(path);
        using var game = new Playtest(LaunchOptions(given) with { SkipsLoading = !given.GetValue(fromLoading) });
        using var record = given.GetValue(gestures)?.CreateText();
        // The recorder must hook the game's pointer before the script plays, or the first gestures
        // would be lost.
        var recorder = record is null ? null : new GestureRecorder(record, game);
        script.Play(game, lines, recorder is null ? null : recorder.Note);
        // Reached only when no step threw, so a failed script leaves a recording without its "end"
        // line.
        recorder?.End();
    }
}
