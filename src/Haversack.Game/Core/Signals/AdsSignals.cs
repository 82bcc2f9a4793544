/*
 * Groups two ad signals without arguments, reached through GameSignal.Ads.
 */
namespace Haversack.Game.Core;

public sealed class AdsSignals
{
    public readonly Signal OnWatchRewardAdsComplete = new();
    public readonly Signal OnAdsRules = new();
}
