/*
 * A dictionary serves reads and writes directly, so a value set is readable at once.
 */
namespace Haversack.Engine.Storage;

/// <summary>Saved state that lasts as long as the object does.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> values = [];

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => values[key] = value;

    /// <summary>
    /// Nothing waits to be saved, since SetString has already stored the value.
    /// </summary>
    public void Commit() { }

    public void KeepBackup() { }
}
