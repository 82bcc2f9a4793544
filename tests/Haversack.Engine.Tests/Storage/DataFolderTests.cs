/*
 * Runs one check of journal rotation and name rules against both the disk and the memory folder,
 * so that the two behave alike.
 */
using Serilog.Core;

namespace Haversack.Engine.Tests;

public class DataFolderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_journal_is_begun_again_and_names_cannot_leave_the_folder(bool onDisk)
    {
        using var temp = new TempFolder();
        IDataFolder folder = onDisk ? new DiskDataFolder(temp.Path, Logger.None) : new MemoryDataFolder();
        // "one" and this line with their newlines come to the cap less 5. The 9 characters of the
        // last would exceed it, so the journal moves to "events.old" first.
        var large = new string('x', IDataFolder.JournalCap - 10);

        Assert.Null(folder.ReadText("events"));
        folder.AppendLine("events", "one");
        folder.AppendLine("events", large);
        folder.AppendLine("events", "the last");

        Assert.Equal("the last\n", folder.ReadText("events"));
        Assert.Equal($"one\n{large}\n", folder.ReadText("events.old"));
        Assert.Throws<ArgumentException>(() => folder.WriteText("../escape", ""));
    }
}
