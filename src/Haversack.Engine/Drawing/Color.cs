/*
 * Keeps a colour as four floats that arithmetic leaves unclamped, and turns them into bytes only
 * on the way out, through Byte, for text and for Skia. TryParse and ToString are the text form.
 * The JSON converter goes through the same two, so a table may also name a colour plainly, but it
 * is written back as hex digits.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Haversack.Engine.Drawing;

/// <summary>Channels run from 0 to 1. Tables write a colour as "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the low 24 are dropped and alpha is 1. 0xFF4A4A gives R 1 and G 74 / 255, about
    /// 0.29.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a plain name such as "red".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (
            text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits)
        )
        {
            // With eight digits the last two are alpha: FF000080 shifts down to FF0000 for Hex,
            // and its low byte 80 gives 128 / 255, about 0.5.
            color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
            return true;
        }
        color = text switch
        {
            "white" => White,
            "black" => Black,
            "grey" => Hex(0xA9B2C8),
            "red" => Hex(0xFF4A4A),
            "green" => Hex(0x6BD34B),
            "blue" => Hex(0x47A8F5),
            "yellow" => Hex(0xFFD84A),
            "orange" => Hex(0xFF9F2E),
            "purple" => Hex(0xC86BFF),
            _ => Clear,
        };
        // Clear marks an unknown name here. Hex digits have returned above, so "#00000000" still
        // counts as read.
        return color != Clear;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", with two more digits when the colour is not opaque.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(A < 1 ? $"{Byte(A):X2}" : "")}";

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The added half makes the cast round to the nearest: 0.5 becomes 127.5 + 0.5 = 128, and 1
    /// becomes 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException($"'{reader.GetString()}' is not a colour.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
