namespace Haversack.Game.Tests;

/// <summary>A saved state that also knows the keys which the game has asked for and not found.</summary>
internal sealed class WatchedSave(IReadOnlyDictionary<string, string> start) : IPreferences
{
    public Dictionary<string, string> Values { get; } = new(start);
    public SortedSet<string> Asked { get; } = new(StringComparer.Ordinal);

    /// <summary>How many launches have taken the state for the backup.</summary>
    public int BackupsKept { get; private set; }

    public IEnumerable<string> Keys => Values.Keys;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "")
    {
        Asked.Add(key);
        return Values.GetValueOrDefault(key, defaultValue);
    }

    public void SetString(string key, string value) => Values[key] = value;

    public void Commit() { }

    public void KeepBackup() => BackupsKept++;
}
