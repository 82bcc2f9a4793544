using System.Security.Cryptography;
using System.Text.Json;
using static System.Globalization.CultureInfo;

namespace Haversack.Game.Core;

/// <summary>Typed, enciphered access to the saved state. A missing or damaged value reads as its default.</summary>
public static class LocalStorageUtils
{
    private const string DEVICE_ID = "dv";
    private const string DamagedSuffix = ".damaged";

    private static IPreferences Store => Run.Current.Host.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue, text => text);

    public static void SetString(string key, string value) => Store.SetString(key, EncryptUtils.Encrypt(value));

    public static int GetInt(string key, int defaultValue = 0) =>
        Get(key, defaultValue, text => int.Parse(text, InvariantCulture));

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static long GetLong(string key, long defaultValue = 0) =>
        Get(key, defaultValue, text => long.Parse(text, InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(InvariantCulture));

    public static float GetFloat(string key, float defaultValue = 0) =>
        Get(key, defaultValue, text => float.Parse(text, InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(InvariantCulture));

    public static bool GetBoolean(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBoolean(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static QXNumber GetQXNumber(string key, QXNumber defaultValue = default) =>
        Get(key, defaultValue, Json.Read<QXNumber>);

    public static void SetQXNumber(string key, QXNumber value) => SetString(key, Json.Write(value));

    public static string GetDeviceID() => GetString(DEVICE_ID);

    public static void SetDeviceID(string id) => SetString(DEVICE_ID, id);

    internal static T Get<T>(string key, T defaultValue, Func<string, T> parse)
    {
        var stored = Store.GetString(key);
        if (stored.Length == 0)
            return defaultValue;
        try
        {
            return parse(EncryptUtils.Decrypt(stored));
        }
        catch (Exception e) when (e is FormatException or OverflowException or CryptographicException or JsonException)
        {
            KeepAside(key, e.Message);
            return defaultValue;
        }
    }

    /// <summary>Copies a damaged value to a spare key, where the next write cannot destroy it.</summary>
    internal static void KeepAside(string key, string reason)
    {
        var stored = Store.GetString(key);
        var spare = key + DamagedSuffix;
        for (var copy = 2; Store.HasKey(spare); copy++)
        {
            if (Store.GetString(spare) == stored)
                return;
            spare = key + DamagedSuffix + copy;
        }
        Store.SetString(spare, stored);
        Log.Warning($"The saved value \"{key}\" is damaged and was kept as \"{spare}\". {reason}");
    }
}
