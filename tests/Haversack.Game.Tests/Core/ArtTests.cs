/*
 * Checks that pictures come out the same however they are loaded, and that a frame never lacks
 * one. Pictures are compared by a hash of their rendered pixels, and frames by the pixels
 * themselves.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Haversack.Game.Tests.Core;

public class ArtTests
{
    private const float Scale = 0.25f;

    // The loading screen reads the art on several cores at once, and a frame paints what it lacks side by side.
    [Fact]
    public void PicturesReadAndPaintedOnManyCoresAtOnceAreThoseMadeOneByOne()
    {
        // Fixed as an array because both runs store their hashes by index in it.
        var keys = Keys().ToArray();
        // Each picture gets a folder object of its own here, while the parallel run shares one
        // among its threads.
        var alone = keys.Select(key => Fingerprint(Picture.Get(Fresh(), key))).ToArray();

        var together = new string[keys.Length];
        var content = Fresh();
        var shuffled = Enumerable.Range(0, keys.Length).OrderBy(_ => Random.Shared.Next()).ToArray();
        // Each index writes only its own slot, so the results need no lock.
        Parallel.ForEach(
            shuffled,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            index => together[index] = Fingerprint(Picture.Get(content, keys[index]))
        );

        // Without this, pictures that all came out blank would compare as equal.
        Assert.True(alone.Distinct().Count() > keys.Length / 2, "The pictures should differ.");
        Assert.Equal(alone, together);
    }

    [Fact]
    public void TheFirstFrameThatShowsAPictureHasItAlready()
    {
        using var game = Playtest.Launch(Profiles.Rich);
        using var first = game.Capture();
        using var second = game.Capture();
        Assert.True(PixelsOf(first).SequenceEqual(PixelsOf(second)), "The first frame lacks what the second shows.");
    }

    private static byte[] PixelsOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        // The span points into memory that the pixmap gives access to, so it is copied before the
        // pixmap is disposed.
        return pixels.GetPixelSpan().ToArray();
    }

    private static ContentFolder Fresh() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// Cuts the folder and the extension: "art/a/b.svg" becomes the key "a/b".
    /// </summary>
    private static IEnumerable<string> Keys() =>
        ContentFolder.Shipped.List("art", "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    private static string Fingerprint(Picture picture)
    {
        using var pixels = Raster.Render(picture, Scale);
        return Convert.ToHexString(SHA1.HashData(pixels.GetPixelSpan()));
    }
}
