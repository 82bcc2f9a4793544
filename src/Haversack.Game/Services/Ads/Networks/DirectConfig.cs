namespace Haversack.Game.Services;

public sealed class DirectConfig
{
    /// <summary>Whether an app-open advertisement is kept loaded.</summary>
    public required bool isAutoRequestAdOpenApp;
    public required string appOpenAdUnitId;
    public required AdsUnitInfo intersAdUnit;
    public required AdsUnitInfo rewardAdUnit;

    // The adapter shows neither banners nor app-open advertisements, so these have no effect.
    public AdsUnitInfo? bannerAdUnit;
    public bool isAutoShowWhenChangeToForeground;
    public float minTimeShowAppOpenAd = 45;
}
