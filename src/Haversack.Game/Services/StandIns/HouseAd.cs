/*
 * Plays one advertisement slot without a real network: Load waits briefly and then asks
 * HouseAdServer whether it may serve, and Show opens a banner or a card through HouseAdViews.
 * Every format but the banner needs a new Load after each showing, while a banner stays loaded.
 * Callers learn the results through the events.
 */
namespace Haversack.Game.Services;

/// <summary>A slot that is filled with the game's own tips.</summary>
public sealed class HouseAd(string network, AdFormat format, string unitId) : IAd
{
    private const float LoadSeconds = 0.2f;
    private const long MicrosPerImpression = 1000;

    private Routine? _loading;
    private Node? _banner;
    private bool _isLoaded;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Opened;
    public event Action? ShowFailed;
    public event Action? Clicked;
    public event Action? Rewarded;
    public event Action? Closed;
    public event Action<AdImpression>? Paid;

    public bool IsReady => _isLoaded && Server.Refusal is null;

    private static HouseAdServer Server => HouseAdServer.Instance;

    public void Load()
    {
        if (_loading is not { IsFinished: false })
            _loading = Executors.RunCoroutineWithReturn(IELoad());
    }

    public void Show()
    {
        if (_banner is not null)
            return;
        // Worked out before the slot is emptied, since IsReady depends on _isLoaded. A failed
        // opening uses the advertisement up too.
        var canOpen = IsReady && Server.Outcome != AdOutcome.Fail && Run.Current.Foreground is null;
        if (format != AdFormat.Banner)
            _isLoaded = false;
        if (!canOpen)
        {
            ShowFailed?.Invoke();
            return;
        }

        if (format == AdFormat.Banner)
            _banner = HouseAdViews.Banner(Server.NextTip(), () => Clicked?.Invoke());
        else
            HouseAdViews.Card(Server.NextTip(), format).Play(Server.Outcome == AdOutcome.Close, OnCardClosed);
        Opened?.Invoke();
        Paid?.Invoke(new AdImpression(network, unitId, format, MicrosPerImpression, "USD"));
    }

    public void Hide()
    {
        _banner?.Destroy();
        _banner = null;
    }

    public void Destroy()
    {
        Hide();
        _loading?.Stop();
        _isLoaded = false;
    }

    private IEnumerator<Wait> IELoad()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        // Cleared before the events, so that a handler may call Load at once; this routine is
        // still unfinished then and would block it.
        _loading = null;
        _isLoaded = Server.Refusal is null;
        if (Server.Refusal is { } refusal)
            LoadFailed?.Invoke(refusal);
        else
            Loaded?.Invoke();
    }

    /// <summary>
    /// Rewarded comes before Closed. A rewarded card of 3 seconds that is cut at 1 second raises
    /// only Closed.
    /// </summary>
    private void OnCardClosed(bool wasWatched)
    {
        if (wasWatched && format == AdFormat.Rewarded)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }
}
