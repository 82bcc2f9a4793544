/*
 * Reads and writes small text files in one folder. Every operation goes through Attempt, which
 * checks the name, builds the path and logs a file failure.
 */
using System.Text;
using Serilog;

namespace Haversack.Engine.Storage;

/// <summary>Nothing in these files is worth stopping the game for, so a failure is only logged.</summary>
public sealed class DiskDataFolder(string folder, ILogger log) : IDataFolder
{
    public string? ReadText(string name)
    {
        string? text = null;
        // A failed read leaves text null, the same answer as a missing file.
        Attempt(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void WriteText(string name, string text) =>
        Attempt(
            name,
            path =>
            {
                // The old text stays whole until the finished draft replaces it.
                var draft = path + ".tmp";
                File.WriteAllText(draft, text);
                File.Move(draft, path, overwrite: true);
            }
        );

    public void AppendLine(string name, string line) =>
        Attempt(
            name,
            path =>
            {
                var journal = new FileInfo(path);
                // The newline is not counted, but >= leaves room for it: at most 1,048,575 bytes
                // plus one make the cap exactly.
                if (journal.Exists && journal.Length + Encoding.UTF8.GetByteCount(line) >= IDataFolder.JournalCap)
                    journal.MoveTo(DataFileName.OfFullJournal(path), overwrite: true);
                File.AppendAllText(path, line + '\n');
            }
        );

    private void Attempt(string name, Action<string> use)
    {
        // Outside the try, so a bad name throws to the caller.
        var path = Path.Combine(folder, DataFileName.Checked(name));
        try
        {
            use(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("[Storage] Cannot use {Path}: {Reason}", path, error.Message);
        }
    }
}
