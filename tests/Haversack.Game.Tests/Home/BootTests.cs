/*
 * Covers starting the game, from the loading screen to the main scene, and the check for a
 * connection that runs afterwards. Loading tests use a bare game so that the loading itself is
 * played; Boot does this with SlowContent, whose art download ends only when the test says so.
 * Connection tests launch straight into a profile, switch the host on and off, and use a small
 * local server as the address to ask.
 */
using System.Net;
using System.Net.Sockets;
using Haversack.Game.Tests.Services;

namespace Haversack.Game.Tests.Home;

public class BootTests
{
    private static bool IsLoaded => Stage.Current.SceneName == MainScene.Name;

    [Fact]
    public void ALaunchCountsAsTheFirstUntilTheMainSceneHasLoaded()
    {
        using var game = Playtest.Bare(HaversackGame.Launch, Profiles.AtChapter(1));
        game.Wait(1);
        Assert.StartsWith("Loading... 3", game.TextOf("status"));
        // Restarts in the middle of loading, so the key must still be missing and the next launch
        // count as the first again.
        game.Restart();
        Assert.Null(game.Get(LoadingScene.FIRST_PASS_LOADING));

        Assert.True(game.TryUntil(() => IsLoaded, seconds: 2.2f));
        Assert.False(game.Sees("loading"));
        Assert.Equal(["game_start_loading", "game_complete_loading"], game.Analytics("game_"));

        // Later launches give an app-open advertisement one second.
        game.Restart();
        // The two waits add up: the scene has to appear between 2.6 and 3.2 seconds, about one
        // second later than on a first launch.
        Assert.False(game.TryUntil(() => IsLoaded, seconds: 2.6f));
        Assert.True(game.TryUntil(() => IsLoaded, seconds: 0.6f));
    }

    [Fact]
    public void DownloadsShowTheirBytesAndAFailedOneIsPassedOver()
    {
        var content = new SlowContent();
        using var game = Boot(content);
        game.Wait(0.5f);
        // Art and audio make 1,500,000 bytes, which is 1.43 Mb. Half of the art is 375,000 bytes,
        // or 366.21 Kb and 25 percent. The numbers are formatted here too, so that the decimal
        // sign follows the machine's culture.
        Assert.Equal($"Downloading... {25:0.00}% - {366.21:0.00}Kb / {1.43:0.00}Mb", game.TextOf("status"));

        content.Art.SetException(new IOException());
        game.Until(() => IsLoaded, seconds: 3);
    }

    [Fact]
    public void TheWatchdogEndsAStuckLoadAndTheSceneLoadsOnce()
    {
        var content = new SlowContent();
        using var game = Boot(content);
        game.Wait(5.6f);
        // The art ends shortly before the watchdog acts, so both could lead to the main scene.
        content.Art.SetResult();

        // The watchdog's report comes out of Wait as an exception; the game goes on afterwards,
        // and the single event below shows one load.
        Assert.Contains("Stuck loading", Assert.Throws<PlaytestException>(() => game.Wait(2)).Message);
        game.Wait(5);
        Assert.True(game.Read(() => IsLoaded));
        Assert.Single(game.Analytics("game_complete_loading"));
    }

    [Fact]
    public void NobodyIsAskedWithoutAnAddressOrBeforeTheSpeedTour()
    {
        using var unset = Playtest.Launch(Profiles.AtChapter(3));
        unset.Host.Online = false;
        Assert.False(unset.TryUntil(() => !StartUp.Ins.hasInternet, seconds: 11));

        using var early = Playtest.Launch(Profiles.AtChapter(3).With("Tut_FreeSpeedUp", "0"));
        // Nothing is expected to listen at this address, so a check would fail and be noticed if
        // one were made before the tour.
        early.Do(() => ServiceSettings.Ins.connectivityUrl = "http://127.0.0.1:1/");
        Assert.False(early.TryUntil(() => !StartUp.Ins.hasInternet, seconds: 11));
    }

    [Fact]
    public void LosingTheConnectionIsToldOnceAndAnyAnswerCountsAsOnline()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited: it answers in the background until the listener is disposed at the end of
        // the test.
        _ = Task.Run(() => AnswerNotFound(server));
        using var game = Playtest.Launch(Profiles.AtChapter(3));
        game.Do(() => ServiceSettings.Ins.connectivityUrl = $"http://{server.LocalEndpoint}/");

        game.Host.Online = false;
        game.Until("NoInternetPopup");
        game.Tap("NoInternetPopup/close");
        // Still offline all this time, so a popup that came back with each failed check would
        // show.
        game.Wait(11);
        Assert.False(game.Sees("NoInternetPopup"));

        game.Host.Online = true;
        game.Until(() => StartUp.Ins.hasInternet);
        game.Host.Online = false;
        game.Until("NoInternetPopup");
        game.Host.Online = true;
        game.Tap("NoInternetPopup/retry");
        // One second is allowed, so the retry has to ask at once.
        game.UntilGone("NoInternetPopup", seconds: 1);
        game.Tap("tab-shop");
    }

    private static async Task AnswerNotFound(TcpListener server)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers, or to the end of the
            // stream, before answering.
            while (await request.ReadLineAsync() is { Length: > 0 }) { }
            client.GetStream().Write("HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"u8);
        }
    }

    /// <summary>
    /// The services must exist before loading begins, so both are started here in that order.
    /// </summary>
    private static Playtest Boot(IContentCatalogue content) =>
        Playtest.Bare(
            () =>
            {
                GameServices.Create();
                LoadingScene.Begin(content);
            },
            Profiles.AtChapter(1)
        );

    /// <summary>The art and the audio are to be fetched, and the art stops halfway until it is told to end.</summary>
    private sealed class SlowContent : IContentCatalogue
    {
        public TaskCompletionSource Art { get; } = new();

        public void ClearCache() { }

        public Task Initialize() => Task.CompletedTask;

        /// <summary>
        /// Counts 750,000 bytes for each of the two keys and nothing for others, so only these
        /// appear as downloads.
        /// </summary>
        public Task<long> GetDownloadSize(params IEnumerable<string> keys) =>
            Task.FromResult(750_000L * keys.Count(key => key is "art" or "audio"));

        public Task Download(string key, Action<float> report)
        {
            // Reports half before returning, which keeps the art's progress at 50 percent while
            // its task is open; the audio ends at once.
            report(0.5f);
            return key == "art" ? Art.Task : Task.CompletedTask;
        }
    }
}
