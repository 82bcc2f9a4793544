namespace Haversack.Game.Services;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}

/// <summary>One showing of an advertisement, and what it earned if the network knows.</summary>
public sealed record AdImpression(string Network, string InstanceName, AdFormat Format, long? Micros, string Currency);

/// <summary>A network's slot for one advertisement at a time. A showing uses the loaded one up.</summary>
public interface IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Opened;
    event Action? ShowFailed;
    event Action? Clicked;
    event Action? Rewarded;
    event Action? Closed;
    event Action<AdImpression>? Paid;

    bool IsReady { get; }

    void Load();

    void Show();

    /// <summary>Takes a banner off the screen.</summary>
    void Hide();

    void Destroy();
}
