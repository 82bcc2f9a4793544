using System.Text.Json.Serialization;
using SkiaSharp;
using Svg.Skia;

namespace Haversack.Engine.Drawing;

/// <summary>
/// An SVG under content/art, by its key: "folder/name", then optionally "@variant" and "#group"
/// (see <see cref="SvgSource"/>). A key converts to its picture, in code and in tables.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Picture : Artwork
{
    /// <summary>Pictures are read ahead on half the cores, which leaves the frames and the sound theirs.</summary>
    private static readonly ParallelOptions Helpers = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2),
    };

    private readonly SvgSource source;
    private readonly Lazy<SKPicture> parsed;
    private readonly Lazy<Silhouette> silhouette;

    private Picture(ContentFolder content, string key)
    {
        Key = key;
        source = SvgSource.Load(content, key);
        var view = source.ViewBox;
        Bounds = view with { Y = -view.Max.Y };
        parsed = new Lazy<SKPicture>(Parse);
        silhouette = new Lazy<Silhouette>(() => new Silhouette(this));
    }

    public string Key { get; }

    public override Rect Bounds { get; }

    /// <summary>Where the picture is opaque. The first use rasterises it.</summary>
    public Silhouette Silhouette => silhouette.Value;

    public static implicit operator Picture(string key) => Get(key);

    /// <exception cref="ContentException">There is no such file, variant or group.</exception>
    public static Picture Get(string key) => Get(ContentFolder.Current, key);

    public static Picture Get(ContentFolder content, string key) =>
        content.Shared(key, static (folder, name) => new Picture(folder, name));

    /// <summary>Does the slow part of the first drawing ahead of time. Any thread may call it.</summary>
    public void Prepare() => _ = parsed.Value;

    /// <summary>Loads and prepares pictures on other threads, so that their first appearance costs no frame.</summary>
    /// <returns>When they are all ready.</returns>
    public static Task Expect(IEnumerable<string> keys)
    {
        if (!Run.Current.HasDrawn)
            return Task.CompletedTask;
        var (content, listed) = (ContentFolder.Current, keys.ToList());
        return Task.Run(() => Parallel.ForEach(listed, Helpers, key => Get(content, key).Prepare()));
    }

    public override string ToString() => Key;

    internal override void Paint(SKCanvas canvas) =>
        canvas.DrawPicture(parsed.Value, source.ViewBox.X, source.ViewBox.Y);

    // Only the recording is kept: the document that it was made from is many times its size.
    private SKPicture Parse() =>
        new SKSvg().FromSvg(source.Text) ?? throw new ContentException($"art/{Key}: unreadable SVG.");

    private sealed class Converter() : ContentKeyConverter<Picture>(Get);
}
