using Serilog;

namespace Haversack.Playtesting;

/// <summary>A device without screen or speaker, whose clock moves only when it is told to. It outlives its runs.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly SwitchableWeb web = new();

    public HeadlessHost(PlaytestOptions options)
    {
        (Now, Seed, Content) = (options.Date, options.Seed, options.Content);
        Logger = new LoggerConfiguration().WriteTo.Sink(Log).CreateLogger();
        Preferences = options.DataFolder is null
            ? options.Preferences ?? new MemoryPreferences()
            : new SqlitePreferences(options.DataFolder, Logger);
        DataFolder = options.DataFolder is null
            ? new MemoryDataFolder()
            : new DiskDataFolder(options.DataFolder, Logger);
    }

    public DateTime Now { get; set; }
    public int Seed { get; set; }
    public ILogger Logger { get; }
    public ContentFolder Content { get; }
    public IPreferences Preferences { get; }
    public IDataFolder DataFolder { get; }
    public IWeb Web => web;

    /// <summary>None unless one is given: a headless run is silent.</summary>
    public Mixer? Mixer { get; set; }

    public LogRecorder Log { get; } = new();
    public List<string> OpenedUrls { get; } = [];

    public bool Online
    {
        get => web.Online;
        set => web.Online = value;
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Dispose()
    {
        (Preferences as IDisposable)?.Dispose();
        web.Dispose();
    }
}
