/*
 * Keeps at most one interstitial, one rewarded and one app-open advertisement, each in its own
 * field. A request destroys the old object, creates a new one, attaches its handlers and loads it.
 * The show methods store the caller's callbacks in fields, and the handlers read those fields when
 * the SDK raises an event. When an interstitial or rewarded advertisement closes or fails to show,
 * its unit runs the callback and then the reload. Failed loads come back through the timer in
 * AdsUnitInfo, or through a separate one for app-open advertisements.
 */
using static Haversack.Game.Services.AnalyticsEventReskin;

namespace Haversack.Game.Services;

/// <summary>The adapter of the direct network, which loads each advertisement ahead and backs off after failures.</summary>
public sealed class DirectAds(IDirectAdsSdk sdk, DirectConfig config) : Component, IAds
{
    private const int MAX_RETRY_COUNT = 3;
    private const int LongestAppOpenBackOff = 6;

    private IAd? _interAd;
    private IAd? _rewardedAd;
    private IAd? _appOpenAd;
    /// <summary>
    /// Interstitial loads that failed in a row. Only a successful load sets it back to zero.
    /// </summary>
    private int _retryCount;
    private int _retryAoa;
    private Action? _onInterstitialComplete;
    private Action<bool>? _onRewardedComplete;
    private Action? _onRewardedClosed;
    private Action? _onCompleteAppOpenAd;

    public int OrderExecute { get; set; } = 5;
    public IAdsLogger Logger { get; set; } = new NoLogger();

    private AdsUnitInfo InterUnit => config.intersAdUnit;
    private AdsUnitInfo RewardUnit => config.rewardAdUnit;

    public void SetAfterCheckGDPR() { }

    /// <summary>
    /// Loading starts in the SDK's callback, so no advertisement is requested before the SDK
    /// reports back.
    /// </summary>
    public void Initialize() =>
        sdk.Initialize(() =>
        {
            PreloadAppOpenAd();
            RequestInterstitial();
            PreloadRewardedVideo();
        });

    public bool IsBannerAvailable() => false;

    public bool IsMRECBannerAvailable() => false;

    public bool IsAppOpenAdsAvailable() => false;

    public bool IsInterstitialAvailable() => InterUnit.isActive && _interAd is { IsReady: true };

    public bool IsRewardedVideoAvailable() => RewardUnit.isActive && _rewardedAd is { IsReady: true };

    /// <summary>
    /// Callers check IsInterstitialAvailable first: with nothing ready, the callback is stored but
    /// not run.
    /// </summary>
    public void ShowInterstitial(Action onComplete, string where)
    {
        _onInterstitialComplete = onComplete;
        if (IsInterstitialAvailable())
            _interAd!.Show();
    }

    public void ShowRewardedVideo(Action<bool> onComplete, string where, Action onClosed)
    {
        AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_SHOW, (Param.WHERE, where));
        (_onRewardedComplete, _onRewardedClosed) = (onComplete, onClosed);
        if (IsRewardedVideoAvailable())
            _rewardedAd!.Show();
    }

    /// <summary>
    /// Shows nothing and completes at once, so a caller waiting for the end can go on.
    /// </summary>
    public void ShowAppOpenAds(Action onComplete)
    {
        _onCompleteAppOpenAd = onComplete;
        onComplete();
    }

    public void ShowAppOpenAds() => _onCompleteAppOpenAd = null;

    public void RequestInterstitial()
    {
        if (!InterUnit.isActive)
            return;
        // Failures one and two lead to new loads after 2 and 4 seconds. The third also sets a
        // timer, but the call it makes stops here, so three loads are tried in all.
        if (_retryCount >= MAX_RETRY_COUNT)
        {
            Log.Warning("Reached max retry limit. Stopping further attempts.");
            return;
        }

        var ad = Replace(ref _interAd, AdFormat.Interstitial, InterUnit);
        ad.Loaded += OnInterstitialLoaded;
        ad.LoadFailed += OnInterstitialLoadFailed;
        // The field is read when the event fires, not when the handler is attached, so the
        // callback is that of the latest ShowInterstitial call, although the advertisement was
        // loaded before it.
        ad.Closed += () => InterUnit.OnShowSuccess(RequestInterstitial, _onInterstitialComplete);
        ad.ShowFailed += () => InterUnit.OnShowFail(RequestInterstitial, _onInterstitialComplete);
        AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_START_LOAD);
        ad.Load();
    }

    public void RequestRewardedVideo()
    {
        if (!RewardUnit.isActive)
            return;
        // The load events are reported only on this path. ForceTryRequestRewardAd loads without
        // them, but a retry after its failure comes through here.
        var ad = NewRewardedAd();
        ad.Loaded += () => AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_COMPLETE_LOAD);
        ad.LoadFailed += error =>
            AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_LOAD_FAIL, (Param.SOURCE, error));
        AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_START_LOAD);
        ad.Load();
    }

    public void ForceTryRequestRewardAd()
    {
        if (!IsRewardedVideoAvailable())
            NewRewardedAd().Load();
    }

    public void RequestAppOpenAds()
    {
        _appOpenAd?.Destroy();
        var ad = _appOpenAd = sdk.Create(AdFormat.AppOpen, config.appOpenAdUnitId);
        ad.Loaded += () => _retryAoa = 0;
        // The shift gives 2, 4, 8, 16, 32 and then 64 seconds, where it stays because the exponent
        // is capped at 6. A successful load starts the row again.
        ad.LoadFailed += _ => this.TimeOut(RequestAppOpenAds, 1 << Math.Min(LongestAppOpenBackOff, ++_retryAoa));
        ad.Closed += OnAppOpenAdEnded;
        ad.ShowFailed += OnAppOpenAdEnded;
        ad.Paid += impression => AdRevenue.ReportAppOpen(sdk.NetworkName, config.appOpenAdUnitId, impression);
        ad.Load();
    }

    /// <summary>
    /// Destroying the previous object first leaves one live advertisement per field, and the ref
    /// parameter lets both formats share this step.
    /// </summary>
    private IAd Replace(ref IAd? ad, AdFormat format, AdsUnitInfo unit)
    {
        ad?.Destroy();
        unit.IsLoaded = false;
        return ad = sdk.Create(format, unit.AdUnitId);
    }

    private void OnInterstitialLoaded()
    {
        InterUnit.OnAdLoaded();
        AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_COMPLETE_LOAD);
        _retryCount = 0;
    }

    private void OnInterstitialLoadFailed(string error)
    {
        _retryCount++;
        Log.Warning(
            $"Interstitial ad failed to load an ad with error : {error}, retrying {_retryCount}/{MAX_RETRY_COUNT}"
        );
        InterUnit.OnLoadFail(RequestInterstitial);
        AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_LOAD_FAIL, (Param.SOURCE, error));
    }

    private IAd NewRewardedAd()
    {
        // Reward and close callbacks are queued for the main thread, since they lead into game
        // code. The fields are read when the queue runs them.
        var mainThread = ExecuteOnMainThread.RunOnMainThread;
        var ad = Replace(ref _rewardedAd, AdFormat.Rewarded, RewardUnit);
        ad.Loaded += RewardUnit.OnAdLoaded;
        ad.LoadFailed += _ => RewardUnit.OnLoadFail(RequestRewardedVideo);
        ad.Rewarded += () => mainThread.Enqueue(() => _onRewardedComplete?.Invoke(true));
        // Closing says nothing about the reward, so an early close runs only the closed callback.
        // The reload then depends on the preload setting.
        ad.Closed += () => mainThread.Enqueue(() => RewardUnit.OnShowSuccess(PreloadRewardedVideo, _onRewardedClosed));
        // Only the failure callback is queued here. The reload runs straight away and does not ask
        // for the preload setting.
        ad.ShowFailed += () =>
            RewardUnit.OnShowFail(
                RequestRewardedVideo,
                () => mainThread.Enqueue(() => _onRewardedComplete?.Invoke(false))
            );
        return ad;
    }

    private void PreloadRewardedVideo()
    {
        if (TRemote.Instance.preload_rewarded_ad)
            RequestRewardedVideo();
    }

    private void PreloadAppOpenAd()
    {
        if (config.isAutoRequestAdOpenApp)
            RequestAppOpenAds();
    }

    private void OnAppOpenAdEnded()
    {
        PreloadAppOpenAd();
        // The callback waits for a new frame and is looked up only then, after any reload has been
        // started.
        this.WaitNewFrame(() => _onCompleteAppOpenAd?.Invoke());
    }
}
