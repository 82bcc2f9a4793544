namespace Haversack.Playtesting;

/// <summary>
/// Writes down what the pointer does, for a real window to be played the same way: a gesture a line, in milliseconds
/// since the recording began and in design pixels ("1500 press 540 960", "move", "release", "wheel 540 960 -1"), and
/// "end" when the script has ended. The lines of the script come in between, after a #.
/// </summary>
public sealed class GestureRecorder
{
    private readonly TextWriter output;
    private readonly Playtest game;
    private readonly TimeSpan start;
    private PointerState last;

    public GestureRecorder(TextWriter output, Playtest game)
    {
        (this.output, this.game, start) = (output, game, game.Played);
        game.PointerWatch = Hear;
    }

    public void Note(string line) => output.WriteLine($"# {line}");

    public void End() => Write("end", last);

    private void Hear(PointerState pointer)
    {
        var verb = (last.IsDown, pointer.IsDown) switch
        {
            (false, true) => "press",
            (true, false) => "release",
            (true, true) when pointer.Position != last.Position => "move",
            _ => null,
        };
        if (verb is not null)
            Write(verb, pointer);
        if (pointer.Wheel != 0)
            Write("wheel", pointer, FormattableString.Invariant($" {pointer.Wheel}"));
        last = pointer;
    }

    private void Write(string verb, PointerState pointer, string rest = "") =>
        output.WriteLine(
            FormattableString.Invariant(
                $"{(game.Played - start).TotalMilliseconds:0} {verb} {pointer.Position.X:0} {pointer.Position.Y:0}{rest}"
            )
        );
}
