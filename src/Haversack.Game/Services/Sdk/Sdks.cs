namespace Haversack.Game.Services;

/// <summary>The run's outside services. Each is a local stand-in, so nothing leaves the player's machine.</summary>
public sealed class Sdks : Singleton<Sdks>
{
    public IAnalyticsSdk Analytics { get; set; } = new LocalAnalytics();
    public IAttributionSdk Attribution { get; set; } = new LocalAttribution();
    public IRemoteConfigSdk RemoteConfig { get; set; } = new LocalRemoteConfig();
    public IConsentSdk Consent { get; set; } = new LocalConsent();
    public IDirectAdsSdk DirectAds { get; set; } = new LocalDirectAds();
    public IMediationSdk Mediation { get; set; } = new LocalMediation();
    public IStoreReviewSdk StoreReview { get; set; } = new LocalStoreReview();
}
