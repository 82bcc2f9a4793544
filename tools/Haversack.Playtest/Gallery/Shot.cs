using SkiaSharp;

namespace Haversack.Playtesting;

/// <summary>A picture that the gallery can take. Nothing is played until it is asked for.</summary>
/// <param name="Name">The file's path without its ending, such as "shop/chests".</param>
/// <param name="Take">Makes the picture, given the pixels for each design pixel.</param>
internal sealed record Shot(string Name, Func<float, SKImage> Take)
{
    /// <summary>Seconds for whatever has just opened to come to rest.</summary>
    private const float Settling = 0.7f;

    /// <summary>The screen, a moment after the game was launched and played so.</summary>
    public static Shot Of(string name, Profile profile, Action<Playtest> play) =>
        Of(name, () => Playtest.Launch(profile), play);

    /// <summary>The same on an empty stage, for something that is shown by itself.</summary>
    public static Shot Bare(string name, Action<Playtest> play) => Of(name, () => Playtest.Bare(), play);

    public static Shot Of(string name, Func<Playtest> launch, Action<Playtest> play, float settling = Settling) =>
        new(
            name,
            scale =>
            {
                using var game = launch();
                play(game);
                game.Wait(settling);
                return game.Capture(scale);
            }
        );

    /// <summary>Frames of a motion side by side.</summary>
    /// <param name="begin">Launches, and plays up to the first frame.</param>
    /// <param name="crop">The part of the screen to keep, in design pixels from its top left corner.</param>
    public static Shot Film(string name, Func<Playtest> begin, int frames, float secondsApart, Rect? crop = null) =>
        new(
            name,
            scale =>
            {
                var area = (crop ?? new Rect(0, 0, Camera.DesignWidth, Camera.DesignHeight)).Transformed(
                    Matrix3x2.CreateScale(scale)
                );
                using var game = begin();
                using var sheet = new ContactSheet(frames, area.Size);
                for (var frame = 0; frame < frames; frame++)
                {
                    using var screen = game.Capture(scale);
                    sheet.Add(FormattableString.Invariant($"{frame * secondsApart:0.00} s"), screen, area);
                    game.Wait(secondsApart);
                }
                return sheet.Snapshot();
            }
        );

    /// <summary>Pictures by their keys, side by side and labelled.</summary>
    public static Shot Sheet(string name, IEnumerable<string> keys, float cellSide = 300) =>
        new(
            name,
            scale =>
            {
                var side = cellSide * scale;
                List<Picture> pictures = [.. keys.Select(key => Picture.Get(ContentFolder.Shipped, key))];
                using var sheet = new ContactSheet(pictures.Count, new Vector2(side));
                foreach (var picture in pictures)
                {
                    using var image = picture.ToImage(side);
                    sheet.Add(Path.GetFileName(picture.Key), image, new Rect(0, 0, image.Width, image.Height));
                }
                return sheet.Snapshot();
            }
        );
}
