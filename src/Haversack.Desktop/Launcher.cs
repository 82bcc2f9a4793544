/*
 * Runs one launch of the game from start to exit code. Play opens the log and the saves, hands
 * over to PlayInWindow for the window, host and game loop, then flushes the saves. It returns 0
 * only if that flush leaves no write failure; every exception caught on the way becomes a message
 * box and exit code 1. Resources are held by using declarations, so they close in the reverse of
 * the order in which they open.
 */
using System.Data.Common;
using System.Globalization;
using System.Runtime.InteropServices;
using Serilog;
using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>Opens the log, the saved state and the window, and tells the player when one of them fails.</summary>
internal static class Launcher
{
    private const string PlacementFile = "window.json";
    /// <summary>
    /// With seven files kept, the logs take about 28 MiB at most.
    /// </summary>
    private const int LogFileBytes = 4 * 1024 * 1024;
    private const int LogFilesKept = 7;

    public static int Play(LaunchOptions options)
    {
        // Taken before the log is opened, so that HasWrittenTo can tell this launch's files from
        // older ones.
        var launchedAt = DateTime.UtcNow;
        // Comes before the icon's task, since threads that have already allocated keep the heap
        // they have.
        NativeHeap.Tighten();
        // Applies to threads that have set no culture of their own, and so is set before work
        // starts on other threads.
        CultureInfo.DefaultThreadCurrentCulture = PlayerCulture.For(CultureInfo.CurrentCulture);
        var icon = GameLoop.BeginIcon();
        var logFolder = Path.Combine(options.DataFolder, "logs");
        // Declared outside the try block, so that the log is still open when the catch blocks
        // write to it.
        using var log = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(logFolder, "haversack-.log"),
                formatProvider: CultureInfo.InvariantCulture,
                rollingInterval: RollingInterval.Day,
                fileSizeLimitBytes: LogFileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: LogFilesKept
            )
            .CreateLogger();
        try
        {
            using var saves = OpenSaves(options.DataFolder, log);
            if (saves.Recovery is { } recovery)
                MessageBox.Warn(Explain(recovery));
            PlayInWindow(options, saves, log, icon);
            // WriteFailure is read only after the flush, so that it covers the last writes as
            // well.
            saves.Flush();
            if (saves.WriteFailure is null)
                return 0;
            MessageBox.Fail($"Your latest progress could not be saved.\n{saves.WriteFailure}");
        }
        catch (FolderInUseException)
        {
            MessageBox.Warn("Haversack is already running.");
        }
        catch (Exception error)
        {
            log.Fatal(error, "The game has stopped");
            var whereToLook = HasWrittenTo(logFolder, since: launchedAt) ? $"\n\nThe log is in {logFolder}" : "";
            MessageBox.Fail($"Haversack has to close.\n{error.Message}{whereToLook}");
        }
        return 1;
    }

    private static SqlitePreferences OpenSaves(string folder, ILogger log)
    {
        // Rewraps storage errors in a message that names the folder and the option to change it.
        // FolderInUseException passes through untouched, because Play answers it with a message of
        // its own.
        try
        {
            return new SqlitePreferences(folder, log);
        }
        catch (Exception error)
            when (error is (IOException and not FolderInUseException) or UnauthorizedAccessException or DbException)
        {
            throw new IOException(
                $"The game cannot be saved in {folder}; --data-dir chooses another folder.\n{error.Message}",
                error
            );
        }
    }

    private static void PlayInWindow(LaunchOptions options, SqlitePreferences saves, ILogger log, Task<SKImage?> icon)
    {
        var files = new DiskDataFolder(options.DataFolder, log);
        // A missing file is read as empty text and the result of TryRead is ignored, because the
        // window can do without a remembered place.
        Json.TryRead(files.ReadText(PlacementFile) ?? "", out WindowPlacement? remembered);
        using var window = new GameWindow(remembered, options.WindowSize, options.UseOpenGl);
        log.Information("[Desktop] Seed {Seed}, drawing with {Surface:l}", options.Seed, window.Surface.Description);

        using var host = new DesktopHost(options.Seed, log, saves, files);
        using var run = new Run(host);
        // Registered after the run that it quits, and so disposed before it: no signal is passed
        // to a disposed run.
        using var onLogout = QuitOn(PosixSignal.SIGTERM, run);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, run);
        new GameLoop(window, run, saves).Play(icon);
        // Reached only when the loop ends normally; after an exception the earlier placement file
        // stays.
        files.WriteText(PlacementFile, Json.Write(window.Placement));
    }

    /// <summary>Ends the game as its close button does, so that the window's place is kept too.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Run run) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancelling the default action keeps the process alive, so that the loop can see
                // the request, finish and let the saves be flushed.
                context.Cancel = true;
                run.Quit();
            }
        );

    /// <summary>Whether this launch's log reached the folder: one that refuses writes holds only older logs.</summary>
    internal static bool HasWrittenTo(string logFolder, DateTime since)
    {
        try
        {
            // A missing folder throws DirectoryNotFoundException, which is an IOException and so
            // gives false. For a launch at 10:00, a file last written at 9:50 does not count.
            return new DirectoryInfo(logFolder).EnumerateFiles().Any(log => log.LastWriteTimeUtc >= since);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The order of the arms matters: a restored backup is tested first, then a backup that was
    /// itself set aside, and what remains had no backup.
    /// </summary>
    internal static string Explain(SaveRecovery recovery) =>
        recovery switch
        {
            { FromBackup: true } =>
                "Your saved game was damaged, so its backup has been restored. The latest progress may be missing."
                    + $"\n\nThe damaged file is kept as {recovery.SetAsideAs}",
            { BackupSetAsideAs: { } backup } =>
                "Your saved game and its backup were both damaged, so a new game begins."
                    + $"\n\nThe damaged files are kept as {recovery.SetAsideAs} and {backup}",
            _ => "Your saved game was damaged and has no backup, so a new game begins."
                + $"\n\nThe damaged file is kept as {recovery.SetAsideAs}",
        };

    /// <summary>
    /// The backup is mentioned only if the file exists at this moment.
    /// </summary>
    internal static string ExplainDamagedValues(string backup) =>
        "Part of your saved game could not be read, so that part begins again."
        + (File.Exists(backup) ? $" The backup from an earlier launch is left as it was, in {backup}" : "");
}
