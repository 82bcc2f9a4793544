using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Haversack.Game.Tests.Core;

public sealed partial class WeaponArtTests : IDisposable
{
    /// <summary>A bag cell of 120 design pixels is about 60 screen pixels.</summary>
    private const float BagScale = 0.5f;

    /// <summary>Lighter or darker by this much, a pixel still tells apart in grey.</summary>
    private const int GreyStep = 40;

    /// <summary>The least part of level 1's picture that its own fittings change, beyond the colours of the palette.</summary>
    private const float LeastOwnShare = 0.12f;

    private static readonly SKColor Cell = new(0xE9, 0xD2, 0xA6);

    private readonly string copy = Directory.CreateTempSubdirectory("haversack-weapons-").FullName;

    public void Dispose() => Directory.Delete(copy, recursive: true);

    // The palette turns level 0's brown wood into a blue of about the same lightness, so a level 1 that is only its
    // recolour looks like level 0 in the bag, and all but the same in grey. Its own fittings must change a fair part.
    [Fact]
    public void LevelOneOfEveryWeaponChangesMoreThanItsColours()
    {
        var content = RecolouredCopy();
        var bare = (
            from path in content.List("art/weapons", "*.svg")
            let key = path["art/".Length..^".svg".Length]
            let share = OwnShare(content, key)
            where share < LeastOwnShare
            select $"{key}: {share:P0}"
        ).ToList();

        Assert.True(bare.Count == 0, "Level 1 is mostly a recolour of level 0:\n" + string.Join('\n', bare));
    }

    /// <summary>A copy of the weapons in which "recoloured" is level 0's drawing in level 1's colours.</summary>
    private ContentFolder RecolouredCopy()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", "art", "weapons");
        var folder = Directory.CreateDirectory(Path.Combine(copy, "art", "weapons")).FullName;
        foreach (var file in Directory.EnumerateFiles(shipped, "*.svg"))
        {
            var text = OnlyFor()
                .Replace(File.ReadAllText(file), found => found.Value.Replace("level0", "level0 recoloured"));
            File.WriteAllText(Path.Combine(folder, Path.GetFileName(file)), text);
        }

        var palettes = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(
            File.ReadAllText(Path.Combine(shipped, "palettes.json"))
        )!;
        palettes["recoloured"] = palettes["level1"];
        File.WriteAllText(Path.Combine(folder, "palettes.json"), JsonSerializer.Serialize(palettes));
        return new ContentFolder(copy);
    }

    /// <summary>The part of level 1's picture that differs in grey from level 0 in level 1's colours.</summary>
    private static float OwnShare(ContentFolder content, string key)
    {
        using var drawn = Raster.Render(Picture.Get(content, $"{key}@level1"), BagScale);
        using var recoloured = Raster.Render(Picture.Get(content, $"{key}@recoloured"), BagScale);
        var (changed, opaque) = (0, 0);
        for (var y = 0; y < drawn.Height; y++)
        for (var x = 0; x < drawn.Width; x++)
        {
            var pixel = drawn.GetPixel(x, y);
            if (pixel.Alpha > 128)
                opaque++;
            if (Math.Abs(GreyOnCell(pixel) - GreyOnCell(recoloured.GetPixel(x, y))) >= GreyStep)
                changed++;
        }
        return (float)changed / opaque;
    }

    private static int GreyOnCell(SKColor pixel)
    {
        float Over(byte front, byte back) => (front * pixel.Alpha + back * (255 - pixel.Alpha)) / 255f;
        return (int)(
            0.299f * Over(pixel.Red, Cell.Red)
            + 0.587f * Over(pixel.Green, Cell.Green)
            + 0.114f * Over(pixel.Blue, Cell.Blue)
        );
    }

    [GeneratedRegex("data-only=\"[^\"]*\"")]
    private static partial Regex OnlyFor();
}
