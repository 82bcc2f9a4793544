/*
 * Draws one contact sheet for each shipped figure, with a row of eight frames for each clip, and
 * one sheet of the small enemies in their three colours. Strips puts a rig on a plate in a bare
 * game, moves each clip to the times that Moments picks, and copies the plate's part of the screen
 * into the sheet. ShedPieces first takes off what a boss has lost by that phase.
 */
using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>A sheet for each figure, with a strip of frames for each of its clips, and one of the enemies' colours.</summary>
internal sealed class FigureGallery : IGallery
{
    private const int Frames = 8;
    private const float FigureHeight = 230;
    private const float GroundDepth = 36;
    private static readonly Vector2 Cell = new(460, 380);
    private static readonly string[] Colours = ["green", "yellow", "red"];

    public IEnumerable<Shot> Shots()
    {
        List<Figure> figures = [.. Figure.Keys(ContentFolder.Shipped).Select(Figure.Get)];
        var coloured = figures.Where(figure => figure.Clips.ContainsKey("move") && IsSmallEnemy(figure));
        return
        [
            .. figures.Select(figure => new Shot($"figures/{figure.Key}", scale => Strips(figure, scale))),
            Shot.Sheet(
                "figures/colours",
                coloured.SelectMany(figure => Colours.Select(colour => $"{figure}@{colour}"))
            ),
        ];
    }

    /// <summary>
    /// An enemy with a phase-1 clip is left out of the colour sheet.
    /// </summary>
    private static bool IsSmallEnemy(Figure figure) =>
        figure.Key.StartsWith("enemies/", StringComparison.Ordinal) && !figure.Clips.ContainsKey("phase-1");

    private static SKImage Strips(Figure figure, float scale)
    {
        using var game = Playtest.Bare();
        var rig = new Rig(figure).OnNode().Sized(Cell.X, FigureHeight);
        var frame = Kit.Plate(Color.Hex(0x8FC7E8), 0).Sized(Cell.X, Cell.Y).Holding(rig);
        // Centred, the figure would have (380 - 230) / 2 = 75 of plate beneath it. The offset of
        // 36 - 75 = -39 leaves 36.
        rig.Offset(0, GroundDepth - (Cell.Y - FigureHeight) / 2);
        Stage.Current.Add(new Canvas().OnNode().Holding(frame));
        var middle = new Vector2(Camera.DesignWidth, Camera.DesignHeight) / 2;
        // The crop is in pixels of the captured screen, so both the centre and the cell are
        // scaled: at 0.5 a cell is 230 by 190.
        var crop = Rect.Around(middle * scale, Cell * scale);

        using var sheet = new ContactSheet(figure.Clips.Count * Frames, crop.Size, Frames);
        foreach (var clip in figure.Clips.Values)
        {
            // Set anew for each clip, so that a skin reduced by ShedPieces does not stay on for
            // the next.
            rig.Figure = figure;
            ShedPieces(rig, clip.Name);
            var track = rig.Play(clip.Name);
            foreach (var (time, name) in Moments(clip))
            {
                // One step must cover the whole gap to the next moment. At 60 frames a second, a
                // gap of 0.1 seconds needs a time scale of 6.
                rig.TimeScale = (time - track.Time) * Playtest.FramesPerSecond;
                game.Step();
                using var screen = game.Capture(scale);
                sheet.Add(FormattableString.Invariant($"{clip.Name} {time:0.00} {name}"), screen, crop);
            }
        }
        return sheet.Snapshot();
    }

    private static void ShedPieces(Rig rig, string clip)
    {
        if (clip is "phase-2" or "phase-1")
            rig.SetSkin(rig.Figure!.Skins.Except(clip is "phase-2" ? ["headgear"] : ["headgear", "armour"]));
    }

    /// <summary>Evenly spread, but for the frame nearest to each event, which is moved onto it.</summary>
    private static ClipEvent[] Moments(RigClip clip)
    {
        var step = clip.Duration / Frames;
        ClipEvent[] moments = [.. Enumerable.Range(1, Frames).Select(frame => new ClipEvent(frame * step, ""))];
        // With a clip of 1.6 seconds the step is 0.2, and an event at 0.65 rounds to frame 3 and
        // replaces the one at 0.6. An event at 0 would give index -1, hence the Max. If two events
        // share a nearest frame, the later in the list wins.
        foreach (var happening in clip.Events)
            moments[Math.Max(0, (int)MathF.Round(happening.Time / step) - 1)] = happening;
        return moments;
    }
}
