/*
 * Keeps the load state of one unit and decides when a failed load is tried again, while DirectAds
 * supplies the reload action.
 */
namespace Haversack.Game.Services;

/// <summary>One advertisement unit of <see cref="DirectAds"/>, with its reload back-off.</summary>
public sealed class AdsUnitInfo
{
    private const float LongestWait = 60;

    public required bool isActive;
    public required string androidAdId;
    public required string iOSAdId;

    private int _reloadCount;
    private Routine? _requestCoroutine;

    public string AdUnitId => GameUtils.IsIOS ? iOSAdId : androidAdId;
    public bool IsLoaded { get; set; }

    public void OnAdLoaded()
    {
        IsLoaded = true;
        _reloadCount = 0;
        // A retry still pending would replace the advertisement that has just loaded.
        _requestCoroutine?.Stop();
    }

    public void OnLoadFail(Action reload)
    {
        _reloadCount++;
        _requestCoroutine?.Stop();
        // Waits 2, 4, 8, 16 and 32 seconds after the first five failures, then 60, since 64 is
        // over the limit.
        _requestCoroutine = GameExtension.TimeOut(null, reload, MathF.Min(MathF.Pow(2, _reloadCount), LongestWait));
    }

    public void OnShowSuccess(Action reload, Action? onSuccess)
    {
        onSuccess?.Invoke();
        reload();
    }

    public void OnShowFail(Action reload, Action? onFailure) => OnShowSuccess(reload, onFailure);
}
