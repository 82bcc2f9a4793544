namespace Haversack.Game.Core;

/// <summary>Countdown texts, which stop at zero, and rich-text tags.</summary>
public static class StringUtils
{
    private const float LongFraction = 1000;
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>"01:02:05"; the hours do not wrap.</summary>
    public static string ConvertSecondsToTimeFormat(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        return $"{seconds / Hour:D2}:{seconds % Hour / Minute:D2}:{seconds % Minute:D2}";
    }

    /// <summary>"23:59:59", then "01d 00:00:00".</summary>
    public static string ConvertSecondsToExtendedTimeFormat(long seconds) =>
        seconds < Day
            ? ConvertSecondsToTimeFormat(seconds)
            : $"{seconds / Day:D2}d {ConvertSecondsToTimeFormat(seconds % Day)}";

    /// <summary>"01:05"; the minutes do not wrap.</summary>
    public static string FormatMinute(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return $"{seconds / Minute:D2}:{seconds % Minute:D2}";
    }

    /// <summary>A fraction as "12.5%"; one too long for a label as "1.25M%".</summary>
    public static string Percent(float fraction) =>
        fraction >= LongFraction ? $"{(QXNumber)fraction * 100}%" : OneDecimal(fraction * 100) + "%";

    /// <summary>"2.0", and never the "-0.0" that float residue would give.</summary>
    public static string OneDecimal(float value) => $"{(MathF.Abs(value) < 0.05f ? 0 : value):F1}";

    /// <summary>At most two decimals and no trailing zeros: "30", not "30.000002".</summary>
    public static string Number(float value) => $"{Math.Round((double)value, 2) + 0.0:0.##}";

    public static string ToColor(this string text, string color) => $"<color={color}>{text}</color>";

    public static string ToColor(this string text, Color color) => text.ToColor(ColorHex(color));

    public static string ToBold(this string text) => $"<b>{text}</b>";

    /// <summary>"#RRGGBBAA".</summary>
    public static string ColorHex(Color color) =>
        $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
