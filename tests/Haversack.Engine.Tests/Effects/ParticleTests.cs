/*
 * Checks how long particle bursts live and where their particles may be drawn. The games are
 * launched with a single red picture, so RedPixels can recognise particles by colour alone and
 * count those over a rectangle and those beside it, frame by frame. Rising supplies the spray that
 * two tests send up towards that rectangle. Lives and positions vary within ranges, so the tests
 * assert bounds and zero counts and not exact numbers.
 */
using SkiaSharp;

namespace Haversack.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_burst_lasts_as_long_as_its_longest_lived_particle_and_no_longer()
    {
        // The game is a local and is disposed when the test method ends, before Dispose removes
        // the folder it was launched on.
        using var game = LaunchWithASpark();
        var burst = Stage.Current.Add(
            new Particles(
                new ParticleStyle
                {
                    Picture = "spark",
                    Burst = 40,
                    Life = (0.2f, 1),
                }
            ).OnNode()
        );

        // Lives range from 0.2 to 1 second. With 40 particles it is all but certain that one
        // outlives 0.5 s, while at 1.1 s even the longest possible life is over.
        game.Wait(0.5f);
        Assert.True(burst.IsAlive);
        game.Wait(0.6f);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void Particles_rising_under_a_place_kept_clear_rise_beside_it_and_never_over_it()
    {
        using var game = LaunchWithASpark();
        // A face a little above where they are born, narrower than the spray.
        var face = new Rect(-0.5f, 1, 1, 0.6f);
        // Playing is held back so that the area to keep clear is set before the first particle is
        // born.
        var spray = new Particles(Rising(burst: 60)) { PlaysOnEnable = false };
        game.Do(() =>
        {
            Stage.Current.Add(spray.OnNode());
            spray.KeptClear = face;
            spray.Play();
        });

        var (over, beside) = RedPixels(game, face, frames: 40);
        // Guards the zero check below, which would also hold if nothing had been drawn.
        Assert.True(beside > 0, "No particle was drawn.");
        Assert.True(over == 0, $"{over} pixels over the face, {beside} beside it");
    }

    [Fact]
    public void Particles_whose_way_crosses_an_area_kept_behind_go_on_behind_as_they_would_have_in_front()
    {
        using var game = LaunchWithASpark();
        var face = new Rect(-0.5f, 1, 1, 0.6f);
        var spray = new Particles(Rising(burst: 60)) { PlaysOnEnable = false, KeptBehind = new Kept(face) };
        // The partner made by MakeBehind hangs below the spray's own node, and its alpha can be
        // changed without touching the front.
        var behind = spray.MakeBehind().OnNode();
        game.Do(() =>
        {
            Stage.Current.Add(spray.OnNode().Holding(behind));
            spray.Play();
        });

        // Drawn alone, the spray in front keeps off the face; the one behind draws what it handed over.
        behind.Node.Alpha = 0;
        var (inFront, beside) = RedPixels(game, face, frames: 15);
        behind.Node.Alpha = 1;
        // Both layers are visible now. The front was just shown to leave the face alone, so red
        // over it is credited to the layer behind.
        var (atTheBack, _) = RedPixels(game, face, frames: 15);
        Assert.True(beside > 0, "No particle was drawn in front.");
        Assert.True(inFront == 0, $"{inFront} pixels over the face in front");
        Assert.True(atTheBack > 0, "No particle went behind.");
        // Those behind keep the clock of the one that bore them: the longest lived of all dies at 0.8 s.
        game.Wait(0.25f);
        // At 60 frames a second the two counts took 0.5 s, so this check falls at 0.75 s and the
        // next at 0.85 s, on either side of the longest life of 0.8 s. A clock begun anew at the
        // handover would keep the spray alive past the second check.
        Assert.True(spray.IsAlive);
        game.Wait(0.1f);
        Assert.False(spray.IsAlive);
    }

    /// <summary>
    /// Speed, area and size are spread out so that the particles take many different ways up; the
    /// upper life of 0.8 s is what the timing checks rely on.
    /// </summary>
    private static ParticleStyle Rising(int burst) =>
        new()
        {
            Picture = "spark",
            Burst = burst,
            Life = (0.5f, 0.8f),
            Speed = (110, 220),
            Direction = 90,
            Rotation = 0,
            Area = new Vector2(200, 140),
            Size = (52, 78),
        };

    /// <summary>How many red pixels are drawn over <paramref name="face"/> and beside it, in all of the next frames.</summary>
    private static (int Over, int Beside) RedPixels(Playtest game, Rect face, int frames)
    {
        const float scale = 0.25f;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Camera.DesignWidth * scale), (int)(Camera.DesignHeight * scale))
        );
        // World y grows upwards and screen y downwards, so the top left corner on screen comes
        // from the rectangle's greatest y and the bottom right one from its least.
        var (corner, far) = (
            Camera.WorldToScreen(new(face.X, face.Max.Y)) * scale,
            Camera.WorldToScreen(face.Max with { X = face.Max.X, Y = face.Y }) * scale
        );
        // The counts add up over the frames, so one particle is counted again in each frame that
        // shows it.
        var (over, beside) = (0, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            // Without clearing, red left from earlier frames would be counted again.
            surface.Canvas.Clear(SKColors.Transparent);
            game.Do(() => game.Run.Draw(surface.Canvas, scale));
            using var bitmap = SKBitmap.FromImage(surface.Snapshot());
            // The thresholds also take in partly blended reds, while a white or transparent pixel
            // fails on its green or its red. Pixels on the rectangle's one-pixel rim count as
            // beside.
            for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y) is { Red: > 128, Green: < 64 })
                {
                    // A pixel's breadth in from the edges, where a neighbour's smoothed edge may tint it.
                    var inside = x > corner.X + 1 && x < far.X - 1 && y > corner.Y + 1 && y < far.Y - 1;
                    (over, beside) = inside ? (over + 1, beside) : (over, beside + 1);
                }
        }
        return (over, beside);
    }

    /// <summary>
    /// The smallest possible set of areas: one rectangle, met by whatever overlaps it.
    /// </summary>
    private sealed class Kept(Rect area) : IAreas
    {
        public bool Meets(Rect other) => other.Overlaps(area);
    }

    /// <summary>An empty game whose only art is "spark", a red square.</summary>
    private Playtest LaunchWithASpark()
    {
        var art = Directory.CreateDirectory(folder["art"]).FullName;
        File.WriteAllText(
            Path.Combine(art, "spark.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#ff0000"/></svg>"""
        );
        return new Playtest(
            new PlaytestOptions
            {
                Content = new ContentFolder(folder.Path),
                SkipsLoading = false,
                Entry = () => { },
            }
        );
    }
}
