namespace Haversack.Game.Home;

/// <summary>Where content that is not on the machine yet is fetched from.</summary>
public interface IContentCatalogue
{
    void ClearCache();

    Task Initialize();

    /// <summary>The bytes still to fetch for these keys.</summary>
    Task<long> GetDownloadSize(params IEnumerable<string> keys);

    /// <param name="report">Hears the fraction that is done.</param>
    Task Download(string key, Action<float> report);
}

/// <summary>All content is installed with the game, so nothing is ever fetched.</summary>
public sealed class InstalledContent : IContentCatalogue
{
    public void ClearCache() { }

    public Task Initialize() => Task.CompletedTask;

    public Task<long> GetDownloadSize(params IEnumerable<string> keys) => Task.FromResult(0L);

    public Task Download(string key, Action<float> report) => Task.CompletedTask;
}
