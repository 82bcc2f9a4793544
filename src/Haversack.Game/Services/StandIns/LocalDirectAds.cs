/*
 * Makes a new HouseAd for each Create call, and reports readiness in a later frame.
 */
namespace Haversack.Game.Services;

public sealed class LocalDirectAds : IDirectAdsSdk
{
    public string NetworkName => "HouseDirect";

    public void Initialize(Action onReady) => GameExtension.WaitNewFrame(null, onReady);

    public IAd Create(AdFormat format, string unitId) => new HouseAd(NetworkName, format, unitId);
}
