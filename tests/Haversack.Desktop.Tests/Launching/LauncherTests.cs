/*
 * Checks what the launcher tells a player about a damaged save or unreadable values, and how it
 * decides whether a log belongs to the current launch. The messages are pure text; the other two
 * checks use real temporary files.
 */
namespace Haversack.Desktop.Tests;

public sealed class LauncherTests
{
    [Theory]
    [InlineData(true, null, "its backup has been restored", "The damaged file is kept as save.db.damaged-1")]
    [InlineData(false, null, "has no backup, so a new game begins", "The damaged file is kept as save.db.damaged-1")]
    [InlineData(
        false,
        "save.backup.db.damaged-1",
        "its backup were both damaged, so a new game begins",
        "The damaged files are kept as save.db.damaged-1 and save.backup.db.damaged-1"
    )]
    public void A_damaged_save_is_told_as_it_was_found(bool fromBackup, string? backup, string what, string where)
    {
        var told = Launcher.Explain(new SaveRecovery("save.db.damaged-1", fromBackup, backup));
        Assert.Contains(what, told);
        Assert.EndsWith(where, told);
    }

    [Fact]
    public void Unreadable_values_name_the_backup_only_when_there_is_one()
    {
        var backup = Path.GetTempFileName();
        try
        {
            Assert.EndsWith($"is left as it was, in {backup}", Launcher.ExplainDamagedValues(backup));
            // The same path is passed again once its file is gone, so the file's existence decides
            // the wording, not the path.
            File.Delete(backup);
            Assert.Equal(
                "Part of your saved game could not be read, so that part begins again.",
                Launcher.ExplainDamagedValues(backup)
            );
        }
        finally
        {
            File.Delete(backup);
        }
    }

    [Fact]
    public void A_log_is_named_only_when_this_launch_wrote_it()
    {
        var folder = Directory.CreateTempSubdirectory("haversack-logs-");
        try
        {
            var old = Path.Combine(folder.FullName, "haversack-20260101.log");
            File.WriteAllText(old, "an older launch");
            File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-1));
            // Set a second back, so that the append below surely falls after the launch, while the
            // file's day-old time falls before it.
            var launched = DateTime.UtcNow.AddSeconds(-1);
            Assert.False(Launcher.HasWrittenTo(folder.FullName, launched));
            // A folder that does not exist counts as no log written, without an exception.
            Assert.False(Launcher.HasWrittenTo(Path.Combine(folder.FullName, "none"), launched));

            // Appending renews the file's write time, which alone turns the answer to true.
            File.AppendAllText(old, "this launch");
            Assert.True(Launcher.HasWrittenTo(folder.FullName, launched));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
