using System.Text;

namespace Haversack.Engine.Storage;

public sealed class MemoryDataFolder : IDataFolder
{
    readonly Dictionary<string, StringBuilder> _files = [];

    public string? ReadText(string name) => _files.GetValueOrDefault(DataFileName.Checked(name))?.ToString();

    public void WriteText(string name, string text) => _files[DataFileName.Checked(name)] = new(text);

    public void AppendLine(string name, string line)
    {
        if (_files.TryGetValue(name, out var journal) && journal.Length + line.Length < IDataFolder.JournalCap)
        {
            journal.Append(line).Append('\n');
            return;
        }
        if (journal is not null)
            _files[DataFileName.OfFullJournal(name)] = journal;
        WriteText(name, line + '\n');
    }
}
