/*
 * Gives the running game its services on a desktop: clock, seed, log, storage, web and sound. It
 * creates and disposes the web client and the audio device itself. The logger, preferences and
 * data folder come from the caller, who disposes of them where needed.
 */
using Serilog;

namespace Haversack.Desktop;

internal sealed class DesktopHost(int seed, ILogger logger, IPreferences preferences, IDataFolder dataFolder)
    : IHost,
        IDisposable
{
    private readonly HttpWeb web = new();
    private readonly AudioDevice audio = new(logger);

    public DateTime Now => DateTime.Now;
    public int Seed => seed;
    public ILogger Logger => logger;
    public ContentFolder Content => ContentFolder.Shipped;
    public IPreferences Preferences => preferences;
    public IDataFolder DataFolder => dataFolder;
    public IWeb Web => web;
    public Mixer? Mixer => audio.Mixer;

    public void OpenUrl(string url)
    {
        // A failure is only logged, so the caller is not told.
        if (!SDL_OpenURL(url))
            logger.Warning("[Desktop] Cannot open {Url}: {Reason}", url, SDL_GetError());
    }

    public void Dispose()
    {
        audio.Dispose();
        web.Dispose();
    }
}
