namespace Haversack.Engine.Storage;

/// <summary>The saved state: one text for each key. A write is readable at once and saved by the next commit.</summary>
public interface IPreferences
{
    IEnumerable<string> Keys { get; }

    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>Saves all writes since the last commit, whole or not at all. A run commits as each frame ends.</summary>
    void Commit();
}
