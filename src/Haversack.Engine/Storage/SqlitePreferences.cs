using Microsoft.Data.Sqlite;
using Serilog;

namespace Haversack.Engine.Storage;

/// <summary>The saved state on disk. It is read once, at launch, and each commit is one transaction.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    const string LockName = "save.lock";
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly ILogger _log;
    readonly TimeProvider _clock;
    readonly FileStream _folderLock;
    readonly SaveFile _file;
    readonly Dictionary<string, string> _values;
    readonly Dictionary<string, string> _unsaved = [];
    long _failedAt;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public SqlitePreferences(string folder, ILogger log, TimeProvider? clock = null)
    {
        (_log, _clock) = (log, clock ?? TimeProvider.System);
        _folderLock = Lock(folder);
        try
        {
            var path = Path.Combine(folder, FileName);
            var backup = Path.Combine(folder, BackupName);
            _values = SaveFile.ReadWhole(path) ?? Recover(path, backup);
            _file = SaveFile.OpenForWriting(path);
            if (_values.Count > 0)
                KeepBackup(backup);
        }
        catch
        {
            _folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Null unless this launch found the file damaged.</summary>
    public SaveRecovery? Recovery { get; private set; }

    /// <summary>Why writes are waiting to be tried again, or null while all is saved.</summary>
    public string? WriteFailure { get; private set; }

    public IEnumerable<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (_values.GetValueOrDefault(key) != value)
            _values[key] = _unsaved[key] = value;
    }

    public void Commit()
    {
        if (WriteFailure is null || _clock.GetElapsedTime(_failedAt) >= RetryDelay)
            Flush();
    }

    /// <summary>Commits now, even if a retry is not yet due.</summary>
    public void Flush()
    {
        if (_unsaved.Count == 0)
            return;
        try
        {
            _file.Write(_unsaved);
            _unsaved.Clear();
            if (WriteFailure is not null)
                _log.Information("[Storage] Saving works again");
            WriteFailure = null;
        }
        catch (SqliteException error)
        {
            if (WriteFailure is null)
                _log.Error(error, "[Storage] Cannot save; trying again");
            WriteFailure = error.Message;
            _failedAt = _clock.GetTimestamp();
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        _folderLock.Dispose();
    }

    static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, LockName);
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new FolderInUseException(folder, error);
        }
    }

    Dictionary<string, string> Recover(string path, string backup)
    {
        // An empty file without a backup is a first launch that was cut short.
        if (!File.Exists(path) || !(SaveFile.HasContent(path) || File.Exists(backup)))
            return [];

        var restored = SaveFile.ReadWhole(backup);
        Recovery = new(SaveFile.SetAside(path), FromBackup: restored is not null);
        _log.Warning("[Storage] The saved state is damaged: {Recovery}", Recovery);
        if (restored is not null)
        {
            File.Copy(backup, path, overwrite: true);
            return restored;
        }
        if (File.Exists(backup))
            SaveFile.SetAside(backup);
        File.Delete(backup);
        File.Delete(path);
        return [];
    }

    void KeepBackup(string backup)
    {
        try
        {
            _file.CopyTo(backup);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            _log.Warning("[Storage] Cannot renew the backup: {Reason}", error.Message);
        }
    }
}
