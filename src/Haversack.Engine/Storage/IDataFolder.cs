namespace Haversack.Engine.Storage;

/// <summary>The text files beside the saved state. A name is a plain file name, never a path.</summary>
public interface IDataFolder
{
    /// <summary>A journal that would outgrow this many bytes is renamed to NAME.old and begun again.</summary>
    const int JournalCap = 1024 * 1024;

    /// <returns>The file's text, or null when there is no such file or it cannot be read.</returns>
    string? ReadText(string name);

    void WriteText(string name, string text);

    void AppendLine(string name, string line);
}
