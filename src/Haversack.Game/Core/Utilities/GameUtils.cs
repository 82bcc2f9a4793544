/*
 * Answers which platform the game reports, by reading Device afresh each time, converts between
 * dates and Unix seconds, and words short durations.
 */
namespace Haversack.Game.Core;

public static class GameUtils
{
    public static bool IsAndroid => Device.Instance.Platform == DevicePlatform.Android;

    public static bool IsIOS => Device.Instance.Platform == DevicePlatform.IOS;

    public static bool IsEditor => Device.Instance.Platform == DevicePlatform.Editor;

    /// <summary>Whole seconds from 1970 to the clock reading as it stands, whatever its time zone.</summary>
    public static long DateTimeToTimeStamp(DateTime date) =>
        (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Counts from UnixEpoch, so the result is of kind Utc: 86400 gives midnight on 2 January 1970.
    /// Seconds outside DateTime's range throw.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>"05s", "1:05" or "1:00:05".</summary>
    public static string GetMin_Second(int seconds) =>
        seconds switch
        {
            < 60 => $"{Math.Max(seconds, 0):D2}s",
            < 3600 => $"{seconds / 60}:{seconds % 60:D2}",
            _ => $"{seconds / 3600}:{seconds / 60 % 60:D2}:{seconds % 60:D2}",
        };
}
