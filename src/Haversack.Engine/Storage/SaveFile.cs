using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Haversack.Engine.Storage;

/// <summary>One SQLite file with a row for each key.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int NoSuchTable = 1;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;
    private static readonly TimeSpan PollDelay = TimeSpan.FromMilliseconds(50);
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;

    private SaveFile(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(settings.ToString());
        connection.Open();
    }

    /// <exception cref="SqliteException">The file cannot be opened, or only for reading.</exception>
    public static SaveFile OpenForWriting(string path)
    {
        var file = new SaveFile(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // SQLite falls back to reading alone when the file refuses writes, and such a connection stays so for good.
            if (raw.sqlite3_db_readonly(file.connection.Handle, "main") == 1)
                throw new SqliteException($"{path} can only be read.", ReadOnly);
            // The table comes before the write-ahead log, so that a file is either empty or has it.
            file.Execute(
                """
                PRAGMA locking_mode = EXCLUSIVE;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
                PRAGMA journal_mode = WAL;
                """
            );
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Reads every row without changing the file. Gives null for a file that is missing or damaged.</summary>
    public static Dictionary<string, string>? ReadWhole(string path)
    {
        if (!HasContent(path))
            return null;
        try
        {
            try
            {
                return ReadRows(path);
            }
            catch (SqliteException error)
                when (error.SqliteErrorCode is (ReadOnly or CannotOpen) && !HasContent(path + Companions[0]))
            {
                // A file in write-ahead mode is read with an index beside it, which a folder that refuses writes cannot
                // take. Without a log there is nothing to index, and nothing else writes the file while the game holds
                // its folder.
                return ReadRows($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1");
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    private static Dictionary<string, string>? ReadRows(string source)
    {
        using var file = new SaveFile(source, SqliteOpenMode.ReadOnly);
        return file.IsSound() ? file.ReadRows() : null;
    }

    public static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    /// <summary>Keeps a damaged file, with its write-ahead log, under a name that nothing else has.</summary>
    /// <remarks>
    /// The file itself stays, so that a launch cut short here does not look like a first one. A link is kept as a link
    /// to the same place: whatever it leads to is not the game's to read or to copy.
    /// </remarks>
    public static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
        if (new FileInfo(path).LinkTarget is { } target)
            File.CreateSymbolicLink(aside, target);
        else
            File.Copy(path, aside);
        foreach (var suffix in Companions.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Puts a copy of a file in the place of another: the name is replaced, never written through.</summary>
    public static void Replace(string path, string source)
    {
        var draft = path + ".tmp";
        File.Delete(draft);
        File.Copy(source, draft);
        File.Move(draft, path, overwrite: true);
    }

    /// <param name="patience">How long to wait for another program that holds the file; none on a frame's path.</param>
    public void Write(IEnumerable<KeyValuePair<string, string>> rows, TimeSpan patience)
    {
        Begin(patience);
        try
        {
            using var upsert = connection.CreateCommand();
            upsert.CommandText = "INSERT OR REPLACE INTO preferences VALUES ($key, $value)";
            var key = upsert.Parameters.Add("$key", SqliteType.Text);
            var value = upsert.Parameters.Add("$value", SqliteType.Text);
            foreach (var row in rows)
            {
                (key.Value, value.Value) = (row.Key, row.Value);
                upsert.ExecuteNonQuery();
            }
            Run("COMMIT");
        }
        catch
        {
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw;
        }
    }

    public void CopyTo(string path)
    {
        var draft = path + ".tmp";
        File.Delete(draft);
        Execute("VACUUM INTO $path", new SqliteParameter("$path", draft));
        File.Move(draft, path, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Takes the write lock. The library's own commands wait out their timeout while another program holds the file,
    /// so this asks SQLite directly, which answers at once.
    /// </summary>
    private void Begin(TimeSpan patience)
    {
        var waited = TimeSpan.Zero;
        int result;
        while (
            (result = raw.sqlite3_exec(connection.Handle, "BEGIN IMMEDIATE")) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED
        )
        {
            if (waited >= patience)
                break;
            Thread.Sleep(PollDelay);
            waited += PollDelay;
        }
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    private void Run(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    private Dictionary<string, string> ReadRows()
    {
        using var query = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var reader = query.ExecuteReader();
        Dictionary<string, string> rows = [];
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetString(1);
        return rows;
    }

    private bool IsSound()
    {
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        return check.ExecuteScalar() is "ok";
    }

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
