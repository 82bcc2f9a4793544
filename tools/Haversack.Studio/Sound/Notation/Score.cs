/*
 * Turns sections of notes into a stereo loop. Render puts the notes of all sections on one time
 * line counted in bars, groups them by player and has Perform mix each group into a track as long
 * as the loop. It then levels, pans and sums the tracks, adds one shared reverb and scales the
 * whole. SecondsAt turns bars into seconds and applies the swing.
 */
namespace Haversack.Studio.Sound;

/// <summary>A piece of music that loops: whatever rings past its end is heard at its start.</summary>
internal sealed class Score
{
    private const double Decibels = -20;
    private const double LooseSeconds = 0.004;
    private const double LooseStrength = 0.08;

    public required double Tempo { get; init; }
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in its beat the off-beat falls: 0.5 is straight, and more lilts.</summary>
    public double Swing { get; init; } = 0.5;
    public double RoomSeconds { get; init; } = 1.6;
    public required Section[] Sections { get; init; }

    private double BarSeconds => BeatsPerBar * 60 / Tempo;

    public Wave[] Render()
    {
        Wave left = Silence(),
            right = Silence(),
            room = Silence();
        // Players are told apart by reference: a musician used in several sections gets one track
        // and one gain, and two musicians with the same instrument stay apart.
        foreach (var notes in Notes().GroupBy(note => note.Player))
        {
            var player = notes.Key;
            var track = Perform(notes);
            var gain = Loudness.Gain(player.Level) / Loudness.WhileSounding(track);
            // Pan becomes an angle from 0 to a quarter turn, so the squares of both gains add up
            // to 1: the centre gives each side about 0.707.
            var angle = (player.Pan + 1) * Math.PI / 4;
            left.AddLooping(track, 0, gain * Math.Cos(angle));
            right.AddLooping(track, 0, gain * Math.Sin(angle));
            room.AddLooping(track, 0, gain * player.Reverb);
        }

        var reflections = Reverb.Of(room, RoomSeconds);
        left.AddLooping(reflections.Left, 0, 1);
        right.AddLooping(reflections.Right, 0, 1);
        var wanted = Loudness.Gain(Decibels) / Loudness.WhileSounding((left + right) * 0.5);
        var master = Math.Min(wanted, Loudness.Headroom(left, right));
        return [left * master, right * master];
    }

    private IEnumerable<Note> Notes()
    {
        var bar = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes)
                yield return note with
                {
                    Start = note.Start + bar,
                };
            bar += section.Bars;
        }
    }

    /// <summary>Plays the notes a little loosely, as hands do.</summary>
    private Wave Perform(IEnumerable<Note> notes)
    {
        var track = Silence();
        // The fixed seed repeats the same looseness in each rendering. Notes come up to 8 ms late,
        // never early, and lose up to 16% of their strength.
        var hand = new Random(1);
        foreach (var note in notes)
        {
            var start = SecondsAt(note.Start) + hand.NextDouble() * 2 * LooseSeconds;
            track.AddLooping(
                note.Sound(BarSeconds),
                start,
                note.Strength * (1 - hand.NextDouble() * 2 * LooseStrength)
            );
        }
        return track;
    }

    private double SecondsAt(double bar)
    {
        var beat = bar * BeatsPerBar;
        var within = beat % 1;
        // With a swing of 0.58, 0.25 of a beat moves to 0.29, 0.5 to 0.58 and 0.75 to 0.79.
        var swung = within < 0.5 ? within * 2 * Swing : Swing + (within - 0.5) * 2 * (1 - Swing);
        return (Math.Floor(beat) + swung) * 60 / Tempo;
    }

    private Wave Silence() => new(new float[Wave.Frames(Sections.Sum(section => section.Bars) * BarSeconds)]);
}
