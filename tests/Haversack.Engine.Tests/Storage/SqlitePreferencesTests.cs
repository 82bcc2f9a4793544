/*
 * Tests the saved preferences against what can befall the file: a killed process, damage, failing
 * writes, locks, refused permissions, links and a second copy of the game. Tests go through
 * launches: Play opens the store, keeps a backup, writes one value and closes, while Open gives a
 * store for the test to handle itself. Stores on the same folder must be closed before the next is
 * opened. The stores from Open share a clock that moves only when a test moves it, which lets a
 * retry come due without waiting.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Serilog.Core;

namespace Haversack.Engine.Tests;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();

    private string SavePath => folder[SqlitePreferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_killed_game_keeps_whole_frames_only()
    {
        using var survivor = new TempFolder();
        using (var store = Open())
        {
            store.SetInt("gems", 100);
            // A quote and SQL in the key must be stored as plain text, and the value takes the
            // text beyond ASCII.
            store.SetString("'; DROP TABLE preferences; --", "giây");
            store.Commit();
            // Set but not committed: this store reads 20 back, while the files on disk must still
            // say 100.
            store.SetInt("gems", 20);
            Assert.Equal(20, store.GetInt("gems"));
            // Copying while the store is open catches the files as a killed process would leave
            // them. The wildcard also takes SQLite's companion files, since a commit may still be
            // only in the write-ahead log.
            foreach (var file in Directory.GetFiles(folder.Path, SqlitePreferences.FileName + "*"))
                File.Copy(file, survivor[Path.GetFileName(file)]);
        }

        using var next = new SqlitePreferences(survivor.Path, Logger.None);
        // An unclean end is not damage, so nothing may be set aside.
        Assert.Null(next.Recovery);
        Assert.Equal(100, next.GetInt("gems"));
        Assert.Equal("giây", next.GetString("'; DROP TABLE preferences; --"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("garbage")]
    [InlineData("scribbled on")]
    public void A_damaged_file_is_set_aside_and_the_backup_restored(string damage)
    {
        Play(gems: 1);
        // The second launch backs up what it read, gems at 1, before it writes 2. That is why the
        // restored value below is 1.
        Play(gems: 2);
        var sound = File.ReadAllBytes(SavePath);
        var half = sound.Length / 2;
        // The last case keeps a valid first half, header included, so a look at the beginning of
        // the file isn't enough to find the damage.
        byte[] damaged = damage switch
        {
            "truncated" => sound[..half],
            "emptied" => [],
            "garbage" => Garbage(sound.Length),
            _ => [.. sound[..half], .. Garbage(half)],
        };
        File.WriteAllBytes(SavePath, damaged);

        using (var store = Open())
        {
            Assert.True(store.Recovery?.FromBackup);
            Assert.Equal(damaged, File.ReadAllBytes(store.Recovery!.SetAsideAs));
            Assert.Equal(1, store.GetInt("gems"));
        }
        // A second opening shows that the restored file is sound on disk and not only in the
        // memory of the store that repaired it.
        using var next = Open();
        Assert.Null(next.Recovery);
        Assert.Equal(1, next.GetInt("gems"));
    }

    [Fact]
    public void Without_a_backup_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        // The second round ruins the fresh file left by the first. Its remains need a name of
        // their own, or they would replace the first ones.
        foreach (var text in new[] { "first ruin", "second ruin" })
        {
            File.WriteAllText(SavePath, text);
            using var store = Open();
            Assert.False(store.Recovery!.FromBackup);
            Assert.Empty(store.Keys);
        }
        Assert.Equal(
            ["first ruin", "second ruin"],
            Directory.GetFiles(folder.Path, "*.damaged-?").Order().Select(File.ReadAllText)
        );
    }

    [Fact]
    public void A_failing_write_saves_nothing_is_reported_and_is_tried_again()
    {
        Play(gems: 100);
        // Pooling would keep the connection open after disposal, and the file with it.
        using (var raw = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
        {
            raw.Open();
            // The trigger lets gems through and aborts only on the value "heavy", so a commit
            // fails halfway through.
            const string Trap = """
                CREATE TRIGGER trap BEFORE INSERT ON preferences WHEN NEW.value = 'heavy'
                BEGIN SELECT RAISE(ABORT, 'disk full'); END
                """;
            new SqliteCommand(Trap, raw).ExecuteNonQuery();
        }

        using (var store = Open())
            FailToBuy(store);
        using (var store = Open())
        {
            // Gems alone could have been written, but they are still 100: the commit is undone as
            // a whole.
            Assert.Equal(100, store.GetInt("gems"));
            FailToBuy(store);
            // Only the sword is set anew. The 20 gems found at the end come from the failed
            // commit, whose values stay pending.
            store.SetString("sword", "light");
            clock.Ticks += TimeSpan.TicksPerSecond;
            store.Commit();
            Assert.Null(store.WriteFailure);
        }
        using var next = Open();
        Assert.Equal((20, "light"), (next.GetInt("gems"), next.GetString("sword")));

        static void FailToBuy(SqlitePreferences store)
        {
            store.SetInt("gems", 20);
            store.SetString("sword", "heavy");
            store.Commit();
            // The words are the trigger's own and not SQLite's code for a full disk, so the fault
            // is Unwritable and not DiskFull.
            Assert.Contains("disk full", store.WriteFailure);
            Assert.Equal(SaveFault.Unwritable, store.WriteFault);
        }
    }

    [Fact]
    public void A_file_that_another_program_holds_is_told_as_held_and_saved_once_it_lets_go()
    {
        Play(gems: 100);
        // Not a using declaration, because the lock has to be let go in the middle of the test.
        var other = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        other.Open();
        new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();
        using var store = Open();
        store.SetInt("gems", 20);
        var frame = Stopwatch.StartNew();
        store.Commit();
        Assert.Equal(SaveFault.HeldElsewhere, store.WriteFault);
        // The library's busy timeout is a second, which a frame must not wait out.
        Assert.True(frame.Elapsed < TimeSpan.FromSeconds(1), $"The commit waited {frame.Elapsed}.");

        // Closing the connection rolls back its open transaction and so frees the file.
        other.Dispose();
        clock.Ticks += TimeSpan.TicksPerSecond;
        store.Commit();
        Assert.Equal((null, null), (store.WriteFault, store.WriteFailure));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_refuses_writes_at_launch_is_opened_again_until_it_takes_them_and_nothing_played_is_lost(
        bool folderToo
    )
    {
        Play(gems: 100);
        var store = Open();
        // Closed at once; this variable is then used again so that the finally block can dispose
        // whichever store was opened last.
        store.Dispose();
        // As a game that has quit leaves it: the index of the write-ahead log goes with the log.
        File.Delete(SavePath + "-shm");
        // The store is opened while writes are refused and must stay usable after they are
        // allowed, so its disposal lies outside the inner block.
        try
        {
            using (ReadOnlyFile.Make(SavePath))
            using (folderToo ? ReadOnlyFile.Make(folder.Path) : null)
            {
                store = Open();
                Assert.Equal(100, store.GetInt("gems"));
                store.SetInt("gems", 20);
                store.Commit();
                Assert.Equal(SaveFault.Unwritable, store.WriteFault);
            }
            // By now both restrictions are lifted, the folder's before the file's. The same store
            // must save the pending gems together with this value.
            store.SetString("sword", "light");
            clock.Ticks += TimeSpan.TicksPerSecond;
            store.Commit();
            Assert.Equal((null, null), (store.WriteFault, store.WriteFailure));
        }
        finally
        {
            store.Dispose();
        }
        using var next = Open();
        Assert.Equal((20, "light"), (next.GetInt("gems"), next.GetString("sword")));
    }

    [Fact]
    public void Opening_alone_keeps_no_backup()
    {
        // After these two launches the backup holds 1 and the file 2.
        Play(gems: 1);
        Play(gems: 2);
        // KeepBackup isn't called here. Had opening made a backup by itself, the restored value
        // would be 2.
        using (var store = Open())
        {
            store.SetInt("gems", 3);
            store.Commit();
        }
        File.WriteAllText(SavePath, "ruin");
        using var next = Open();
        Assert.Equal(1, next.GetInt("gems"));
    }

    [Fact]
    public void When_the_backup_is_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        Play(gems: 1);
        Play(gems: 2);
        File.WriteAllText(SavePath, "ruin");
        File.WriteAllText(folder[SqlitePreferences.BackupName], "ruined backup");

        using var store = Open();
        Assert.Empty(store.Keys);
        // Recovery is still reported, with FromBackup false and a path for each of the two files,
        // so neither is lost.
        Assert.False(store.Recovery!.FromBackup);
        Assert.Equal("ruined backup", File.ReadAllText(store.Recovery.BackupSetAsideAs!));
        Assert.Equal("ruin", File.ReadAllText(store.Recovery.SetAsideAs));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_link_in_place_of_the_file_is_itself_replaced_and_what_it_leads_to_is_left_alone()
    {
        Play(gems: 1);
        Play(gems: 2);
        using var elsewhere = new TempFolder();
        var outside = elsewhere["their-file"];
        File.WriteAllText(outside, "not a save");
        const UnixFileMode Theirs = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        File.SetUnixFileMode(outside, Theirs);
        // The link takes the save's place, so opening the store finds the foreign text and treats
        // it as damage.
        File.Delete(SavePath);
        File.CreateSymbolicLink(SavePath, outside);

        using (var store = Open())
        {
            Assert.True(store.Recovery?.FromBackup);
            Assert.Equal(1, store.GetInt("gems"));
            // What was set aside is the link itself and not a copy of the file it leads to.
            Assert.Equal(outside, new FileInfo(store.Recovery!.SetAsideAs).LinkTarget);
            store.SetInt("gems", 3);
            store.Commit();
        }
        // No link target means an ordinary file now stands at the save's path, so the 3 gems can't
        // have gone through the link.
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(("not a save", Theirs), (File.ReadAllText(outside), File.GetUnixFileMode(outside)));
        using var next = Open();
        Assert.Equal(3, next.GetInt("gems"));
    }

    /// <summary>SQLite's primary result codes, as a failing write meets them.</summary>
    [Theory]
    [InlineData(13, SaveFault.DiskFull)]
    [InlineData(5, SaveFault.HeldElsewhere)]
    [InlineData(6, SaveFault.HeldElsewhere)]
    [InlineData(8, SaveFault.Unwritable)]
    [InlineData(10, SaveFault.Unwritable)]
    [InlineData(14, SaveFault.Unwritable)]
    public void A_failure_is_told_by_its_cause(int code, SaveFault fault) =>
        Assert.Equal(fault, SqlitePreferences.FaultOf(new SqliteException("failed", code)));

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_quit()
    {
        // The first store is held open for this statement only; the last line shows that disposing
        // it frees the folder.
        using (Open())
            Assert.Throws<FolderInUseException>(Open);
        Open().Dispose();
    }

    /// <summary>
    /// The fixed seed gives the same bytes in each run, so a failure can be repeated.
    /// </summary>
    private static byte[] Garbage(int length) => new Random(1).GetItems<byte>([0x00, 0x37, 0xA5, 0xFF], length);

    private SqlitePreferences Open() => new(folder.Path, Logger.None, clock);

    /// <summary>A launch of the game, which takes what it read for the backup.</summary>
    private void Play(int gems)
    {
        using var store = Open();
        // Comes before the write, so the backup is always one launch behind the file.
        store.KeepBackup();
        store.SetInt("gems", gems);
        store.Commit();
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Ticks { get; set; }

        /// <summary>
        /// With this frequency a timestamp is a count of TimeSpan ticks, so adding TicksPerSecond
        /// moves the clock by exactly one second.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Ticks;
    }
}
