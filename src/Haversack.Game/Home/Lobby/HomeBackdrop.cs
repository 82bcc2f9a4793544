/*
 * Builds the layered sky, waves and clouds of the home tab and recolours them for each mode. Build
 * keeps the sprites in two lists, and GamePlayScreen calls SetUpBgHome after a mode switch to
 * tween them to that mode's colours. Drift and Sway move the sprites on their own, whatever the
 * colours are.
 */
namespace Haversack.Game.Home;

/// <summary>The colours of one mode: the sky and each wave in turn, and the clouds.</summary>
public sealed record BgHomeInfo(Color[] colorsHome, Color cloudColor);

/// <summary>The sky and the sea behind the home tab, with their drifting clouds and waves.</summary>
public sealed class HomeBackdrop : Component
{
    private const float RecolourTime = 0.1f;
    /// <summary>
    /// Wave scales this by the same 1.5 as its width: the span is 405, so Drift keeps X between
    /// -202.5 and 202.5.
    /// </summary>
    private const float WavePeriod = 270;

    /// <summary>
    /// White leaves the sprites in their own colours.
    /// </summary>
    private static readonly BgHomeInfo Normal = new([Color.White, Color.White, Color.White, Color.White], Color.White);
    private static readonly BgHomeInfo Anomaly = new(
        [Color.Hex(0xE0507A), Color.Hex(0xF06090), Color.Hex(0xE04C80), Color.Hex(0xD03C70)],
        Color.Hex(0x9A6BC8)
    );

    public required List<Sprite> listWave;
    public required List<Sprite> listCloud;

    public static HomeBackdrop Build()
    {
        // The sky comes first, to match the first colour of BgHomeInfo. A negative speed drifts
        // left, and the speed also sets the bobbing phase: 14 gives 1.35 and -20 gives 0.5.
        List<Sprite> waves = [Kit.Backdrop("backgrounds/home"), Wave(-290, 14), Wave(-470, -20), Wave(-680, 28)];
        List<Sprite> clouds =
        [
            Cloud(2, new(-380, 690), 7),
            Cloud(3, new(330, 500), 11),
            Cloud(1, new(-200, 330), 15),
            Cloud(2, new(470, 60), 9),
        ];
        return Kit.Layer([.. waves, .. clouds])
            .Stretched()
            .Add(new HomeBackdrop { listWave = waves, listCloud = clouds });
    }

    public void SetUpBgHome(bool isAnomalyMode)
    {
        var look = isAnomalyMode ? Anomaly : Normal;
        // Zip pairs sprites and colours by position and stops at the shorter list, so a new wave
        // needs a colour in both modes.
        foreach (var (wave, color) in listWave.Zip(look.colorsHome))
            wave.TweenColor(color, RecolourTime);
        foreach (var cloud in listCloud)
            cloud.TweenColor(look.cloudColor, RecolourTime);
    }

    // Stretched by half, so that one crest's travel never bares an edge.
    private static Sprite Wave(float y, float speed) =>
        new Sprite("backgrounds/waves") { KeepsAspect = false }
            .OnNode()
            .Sized(Camera.DesignWidth * 1.5f, 260)
            .Floating(Anchor.Center, y: y)
            .With(new Drift { Speed = speed, Span = WavePeriod * 1.5f })
            .With(
                new Sway
                {
                    Bob = 7,
                    Period = 3.4f,
                    Phase = speed / 40 + 1,
                }
            );

    /// <summary>
    /// The span is 400 wider than the design width, so a cloud's centre wraps 200 beyond either
    /// edge.
    /// </summary>
    private static Sprite Cloud(int kind, Vector2 start, float speed) =>
        Kit.Picture($"backgrounds/cloud-{kind}")
            .Floating(Anchor.Center, start.X, start.Y)
            .Faded(0.85f)
            .With(new Drift { Speed = speed, Span = Camera.DesignWidth + 400 });
}
