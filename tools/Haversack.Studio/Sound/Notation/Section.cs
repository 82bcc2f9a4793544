namespace Haversack.Studio.Sound;

/// <summary>A run of chords, and what everybody plays over it.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly Staff _chords = new(chords);

    public int Bars => _chords.Bars;
    public IEnumerable<Note> Notes => lines.SelectMany(line => line(_chords));
}
