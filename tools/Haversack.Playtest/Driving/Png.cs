/*
 * Encodes an image as PNG, whatever the path's extension, and writes it over an existing file,
 * making its folder first.
 */
using SkiaSharp;

namespace Haversack.Playtesting;

internal static class Png
{
    public static void Save(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var encoded = image.Encode();
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
