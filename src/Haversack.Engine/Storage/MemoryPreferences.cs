namespace Haversack.Engine.Storage;

/// <summary>Saved state that lasts as long as the object does.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> _values = [];

    public IEnumerable<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => _values[key] = value;

    public void Commit() { }
}
