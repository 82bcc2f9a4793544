namespace Haversack.Game.Services;

public interface IMediationSdk
{
    event Action<AdImpression>? Impression;

    string NetworkName { get; }

    /// <summary>The network keeps this loaded by itself.</summary>
    IAd Rewarded { get; }

    void SetConsent(bool isGiven);

    void SetMetaData(string key, string value);

    void TrackNetworkState(bool isOn);

    void ValidateIntegration();

    /// <summary>Answers in a later frame with what went wrong, or with null.</summary>
    void Initialize(string appKey, Action<string?> answer);

    IAd Create(AdFormat format, string unitId);

    void OnApplicationPause(bool isPaused);
}
