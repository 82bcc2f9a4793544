namespace Haversack.Game.Services;

public sealed class DirectConfig
{
    /// <summary>Whether an app-open advertisement is kept loaded.</summary>
    public required bool isAutoRequestAdOpenApp;
    public required string appOpenAdUnitId;
    public required AdsUnitInfo intersAdUnit;
    public required AdsUnitInfo rewardAdUnit;
}
