/*
 * Serves house advertisements as a mediation network and passes their payments on through
 * Impression. The shared Rewarded slot gets its first load from Initialize and is loaded again
 * after each closing or failed showing. After a failed load, it is the next failed showing that
 * starts another.
 */
namespace Haversack.Game.Services;

/// <summary>Mediates between house advertisements only, which need no consent, metadata or tracking.</summary>
public sealed class LocalMediation : IMediationSdk
{
    public LocalMediation()
    {
        Rewarded = Create(AdFormat.Rewarded, "rewarded");
        Rewarded.Closed += Rewarded.Load;
        Rewarded.ShowFailed += Rewarded.Load;
    }

    public event Action<AdImpression>? Impression;

    public string NetworkName => "HouseMediation";
    public IAd Rewarded { get; }

    public void SetConsent(bool isGiven) { }

    public void SetMetaData(string key, string value) { }

    public void TrackNetworkState(bool isOn) { }

    public void ValidateIntegration() { }

    public void OnApplicationPause(bool isPaused) { }

    public void Initialize(string appKey, Action<string?> answer) =>
        GameExtension.WaitNewFrame(
            null,
            () =>
            {
                // Answered first, so the caller knows the result before the first load begins.
                answer(null);
                Rewarded.Load();
            }
        );

    public IAd Create(AdFormat format, string unitId)
    {
        var ad = new HouseAd(NetworkName, format, unitId);
        // Impression is looked up at payment time, so later subscribers are heard too.
        ad.Paid += impression => Impression?.Invoke(impression);
        return ad;
    }
}
