namespace Haversack.Studio.Sound;

/// <summary>A seat in the band. The level is in decibels against the tune, and pan runs from -1 (left) to 1.</summary>
internal abstract class Player(double level, double pan, double reverb)
{
    public double Level => level;
    public double Pan => pan;
    public double Reverb => reverb;
}

/// <summary>A note or stroke for a player, with its start in bars from the start of its section.</summary>
internal readonly record struct Note(Player Player, double Start, double Strength, Func<double, Wave> Sound);

/// <summary>What one player does over a section's chords.</summary>
internal delegate IEnumerable<Note> Line(Staff chords);
