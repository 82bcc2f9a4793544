using Microsoft.Data.Sqlite;
using Serilog;

namespace Haversack.Engine.Storage;

/// <summary>The saved state on disk. It is read once, at launch, and each commit is one transaction.</summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string LockName = "save.lock";
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Full = 13;
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly FileStream folderLock;
    private readonly string path;
    private readonly string backup;
    private readonly Dictionary<string, string> values;
    private readonly Dictionary<string, string> unsaved = [];
    private SaveFile? file;
    private long failedAt;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public SqlitePreferences(string folder, ILogger log, TimeProvider? clock = null)
    {
        (this.log, this.clock) = (log, clock ?? TimeProvider.System);
        folderLock = Lock(folder);
        try
        {
            path = Path.Combine(folder, FileName);
            backup = Path.Combine(folder, BackupName);
            values = SaveFile.ReadWhole(path) ?? Recover();
            file = OpenForWriting();
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public string BackupPath => backup;

    /// <summary>Null unless this launch found the file damaged.</summary>
    public SaveRecovery? Recovery { get; private set; }

    /// <summary>Why writes are waiting to be tried again, or null while all is saved.</summary>
    public string? WriteFailure { get; private set; }

    /// <summary>What keeps the writes waiting, or null while all is saved.</summary>
    public SaveFault? WriteFault { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
            values[key] = unsaved[key] = value;
    }

    /// <summary>Never waits: a frame that cannot save leaves its writes to a later one.</summary>
    public void Commit()
    {
        if (WriteFailure is null || clock.GetElapsedTime(failedAt) >= RetryDelay)
            Save(patience: TimeSpan.Zero);
    }

    /// <summary>Commits now, even if a retry is not yet due, giving another program a moment to let go.</summary>
    public void Flush() => Save(patience: RetryDelay);

    public void KeepBackup()
    {
        if (file is null || values.Count == 0)
            return;
        try
        {
            file.CopyTo(backup);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Warning("[Storage] Cannot renew the backup: {Reason}", error.Message);
        }
    }

    /// <summary>Tells the player's kind of trouble from SQLite's primary result code.</summary>
    public static SaveFault FaultOf(SqliteException error) =>
        error.SqliteErrorCode switch
        {
            Full => SaveFault.DiskFull,
            Busy or Locked => SaveFault.HeldElsewhere,
            _ => SaveFault.Unwritable,
        };

    public void Dispose()
    {
        file?.Dispose();
        folderLock.Dispose();
    }

    private static FileStream Lock(string folder)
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

    /// <summary>A file that refuses writes is played from, and opened again by each retry until it takes them.</summary>
    private SaveFile? OpenForWriting()
    {
        try
        {
            return SaveFile.OpenForWriting(path);
        }
        catch (SqliteException error) when (File.Exists(path) && FaultOf(error) == SaveFault.Unwritable)
        {
            Failed(error);
            return null;
        }
    }

    private void Save(TimeSpan patience)
    {
        if (unsaved.Count == 0 && file is not null)
            return;
        try
        {
            if (file is null)
            {
                // What the file holds is not known after it was out of reach, so all of the state goes in.
                file = SaveFile.OpenForWriting(path);
                file.Write(values, patience);
            }
            else
                file.Write(unsaved, patience);
            unsaved.Clear();
            if (WriteFailure is not null)
                log.Information("[Storage] Saving works again");
            (WriteFailure, WriteFault) = (null, null);
        }
        catch (SqliteException error)
        {
            // A connection that met a refusal may never write again, such as one that SQLite opened for reading alone.
            if (FaultOf(error) == SaveFault.Unwritable)
            {
                file?.Dispose();
                file = null;
            }
            Failed(error);
        }
    }

    private void Failed(SqliteException error)
    {
        if (WriteFailure is null)
            log.Error(error, "[Storage] Cannot save; trying again");
        (WriteFailure, WriteFault) = (error.Message, FaultOf(error));
        failedAt = clock.GetTimestamp();
    }

    private Dictionary<string, string> Recover()
    {
        // An empty file without a backup is a first launch that was cut short.
        if (!File.Exists(path) || !(SaveFile.HasContent(path) || File.Exists(backup)))
            return [];

        var restored = SaveFile.ReadWhole(backup);
        var setAsideAs = SaveFile.SetAside(path);
        if (restored is not null)
        {
            Recovery = new(setAsideAs, FromBackup: true);
            SaveFile.Replace(path, backup);
        }
        else
        {
            Recovery = new(setAsideAs, FromBackup: false, File.Exists(backup) ? SaveFile.SetAside(backup) : null);
            File.Delete(backup);
            File.Delete(path);
        }
        log.Warning("[Storage] The saved state is damaged: {Recovery}", Recovery);
        return restored ?? [];
    }
}
