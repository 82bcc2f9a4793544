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

    /// <summary>
    /// Makes the saved state as it stands the one to fall back on when the file is found damaged. A launch calls it
    /// once it has found every value readable, so that damage never replaces the last sound backup.
    /// </summary>
    void KeepBackup();
}
