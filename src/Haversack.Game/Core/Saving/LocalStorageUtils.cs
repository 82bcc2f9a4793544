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

    /// <summary>
    /// Looks at every stored value as the game starts. One that does not decipher is kept aside at once, and the backup
    /// is renewed only while none is found: a backup of this state would replace the last sound one.
    /// </summary>
    internal static void CheckAtLaunch()
    {
        var unreadable = Store
            .Keys.Where(key =>
                !key.Contains(DamagedSuffix, StringComparison.Ordinal) && !Deciphers(Store.GetString(key))
            )
            .ToList();
        if (unreadable.Count == 0)
            Store.KeepBackup();
        Run.Local<LaunchCheck>().NewlyDamaged = unreadable.Count(key => KeepAside(key, "It does not decipher."));
    }

    /// <summary>How many values this launch found that do not decipher and that no launch had found before.</summary>
    public static int NewlyDamagedAtLaunch => Run.Local<LaunchCheck>().NewlyDamaged;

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
    /// <returns>False when a spare key holds it already.</returns>
    internal static bool KeepAside(string key, string reason)
    {
        var stored = Store.GetString(key);
        var spare = key + DamagedSuffix;
        for (var copy = 2; Store.HasKey(spare); copy++)
        {
            if (Store.GetString(spare) == stored)
                return false;
            spare = key + DamagedSuffix + copy;
        }
        Store.SetString(spare, stored);
        Log.Warning($"The saved value \"{key}\" is damaged and was kept as \"{spare}\". {reason}");
        return true;
    }

    private static bool Deciphers(string stored)
    {
        if (stored.Length == 0)
            return true;
        try
        {
            EncryptUtils.Decrypt(stored);
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return false;
        }
    }

    private sealed class LaunchCheck
    {
        public int NewlyDamaged;
    }
}
