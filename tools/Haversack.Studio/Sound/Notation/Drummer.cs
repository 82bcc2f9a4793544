namespace Haversack.Studio.Sound;

internal sealed class Drummer(Drum drum, double level, double pan = 0, double reverb = 0.12)
    : Player(level, pan, reverb)
{
    private readonly Wave[] _strokes = [.. Enumerable.Range(1, 5).Select(stroke => drum(stroke))];

    /// <summary>Repeats a pattern in which "x" is a full stroke and "o" a light one.</summary>
    public Line Beats(string pattern) =>
        chords =>
            new Staff(pattern)
                .Fill(chords.Bars)
                .Select(
                    (step, index) =>
                        new Note(
                            this,
                            step.Start,
                            step.Symbol == "x" ? 1 : 0.45,
                            _ => _strokes[index % _strokes.Length]
                        )
                );
}
