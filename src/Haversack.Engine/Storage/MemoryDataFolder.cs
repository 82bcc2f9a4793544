/*
 * Keeps the text files in a dictionary, with the same name check and journal turnover as on disk.
 */
using System.Text;

namespace Haversack.Engine.Storage;

public sealed class MemoryDataFolder : IDataFolder
{
    private readonly Dictionary<string, StringBuilder> files = [];

    public string? ReadText(string name) => files.GetValueOrDefault(DataFileName.Checked(name))?.ToString();

    public void WriteText(string name, string text) => files[DataFileName.Checked(name)] = new(text);

    public void AppendLine(string name, string line)
    {
        // The cap is measured in characters here, not bytes.
        if (files.TryGetValue(name, out var journal) && journal.Length + line.Length < IDataFolder.JournalCap)
        {
            journal.Append(line).Append('\n');
            return;
        }
        // The full builder moves to the old name, and WriteText then starts a new one.
        if (journal is not null)
            files[DataFileName.OfFullJournal(name)] = journal;
        WriteText(name, line + '\n');
    }
}
