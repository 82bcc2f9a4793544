/*
 * Stores integers as culture-invariant text, so they read back alike under any culture.
 */
using System.Globalization;

namespace Haversack.Engine.Storage;

public static class PreferencesExtensions
{
    /// <summary>
    /// A missing key or unreadable number gives defaultValue.
    /// </summary>
    public static int GetInt(this IPreferences preferences, string key, int defaultValue = 0) =>
        int.TryParse(preferences.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetInt(this IPreferences preferences, string key, int value) =>
        preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
