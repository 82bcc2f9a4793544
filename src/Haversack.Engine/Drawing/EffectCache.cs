/*
 * Packs a tint or a gradient into an integer key and builds the Skia object only when the key is
 * new. Both caches share Store, which disposes and drops a full cache as a whole before it adds.
 * The cache owns what it returns, so a caller must neither dispose it nor keep it for later
 * frames.
 */
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Colour filters and gradients, made once each so that steady frames make no garbage.</summary>
internal sealed class EffectCache : IDisposable
{
    private const int Capacity = 2048;
    private const int FlashSteps = 15;

    /// <summary>Rounding tints to 64 levels a channel keeps a colour tween from making a filter every frame.</summary>
    private const uint ColorMask = 0x030303;

    private readonly Dictionary<uint, SKColorFilter> filters = [];
    private readonly Dictionary<(uint, uint, int, int), SKShader> gradients = [];

    public SKColorFilter? Filter(in Tint tint)
    {
        // Alpha plays no part in the filter or its key; the painter puts it on the paint.
        if (tint is { Color: { R: >= 1, G: >= 1, B: >= 1 }, Flash: <= 0, Grey: false, Flat: false })
            return null;
        var flash = (uint)(Math.Clamp(tint.Flash, 0, 1) * FlashSteps + 0.5f);
        // Bit 31 is grey, bit 30 flat, bits 24 to 27 the flash step, and the rest the colour.
        // ToSkia(0) leaves the alpha byte zero, which frees those upper bits. The mask sets the
        // two lowest bits of each channel, so 0xC8 to 0xCB share a key.
        var key =
            (uint)tint.Color.ToSkia(0)
            | ColorMask
            | flash << 24
            | (tint.Flat ? 1u << 30 : 0)
            | (tint.Grey ? 1u << 31 : 0);
        if (!filters.TryGetValue(key, out var filter))
            Store(filters, key, filter = MakeFilter(tint.Color, flash / (float)FlashSteps, tint.Grey, tint.Flat));
        return filter;
    }

    public SKShader Gradient(Color top, Color bottom, Rect area)
    {
        // The colours change only with height, so areas that differ in X or width share a shader.
        var key = ((uint)top.ToSkia(), (uint)bottom.ToSkia(), (int)area.Max.Y, (int)area.Y);
        if (!gradients.TryGetValue(key, out var shader))
        {
            SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
            shader = SKShader.CreateLinearGradient(new(0, area.Max.Y), new(0, area.Y), colors, SKShaderTileMode.Clamp);
            Store(gradients, key, shader);
        }
        return shader;
    }

    public void Dispose()
    {
        Empty(filters);
        Empty(gradients);
    }

    private static SKColorFilter MakeFilter(Color color, float flash, bool grey, bool flat)
    {
        // SrcIn keeps only the alpha of the image, so flash and grey have no effect on a flat
        // tint.
        if (flat)
            return SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.SrcIn);
        if (flash == 0 && !grey)
            return SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        // One output channel: weights for red, green, blue and alpha, then a constant. At flash
        // 0.2 the channel is scaled by 0.8 and gains 0.2, and at flash 1 it is full whatever it
        // was.
        float[] Row(Vector3 own, float channel)
        {
            var mix = (grey ? new Vector3(0.3f, 0.59f, 0.11f) : own) * channel * (1 - flash);
            return [mix.X, mix.Y, mix.Z, 0, flash];
        }
        float[] matrix =
        [
            .. Row(Vector3.UnitX, color.R),
            .. Row(Vector3.UnitY, color.G),
            .. Row(Vector3.UnitZ, color.B),
            0,
            0,
            0,
            1,
            0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static void Store<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value)
        where TKey : notnull
        where TValue : IDisposable
    {
        if (cache.Count >= Capacity)
            Empty(cache);
        cache[key] = value;
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
