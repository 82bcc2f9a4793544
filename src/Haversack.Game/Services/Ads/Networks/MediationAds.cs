/*
 * Adapts the mediation SDK to IAds, with one reused banner, one reused interstitial and the SDK's
 * own rewarded object. SetAfterCheckGDPR passes consent on before Initialize starts the SDK, and
 * OnInitialized then attaches the handlers and makes the first requests. Interstitials run in a
 * loop: a close asks for the next load, and a failure asks again after a growing delay. The show
 * methods keep the caller's callbacks in fields for the handlers to run. Rewarded loads start only
 * when a caller requests them.
 */
using static Haversack.Game.Services.AnalyticsEventReskin;
using Messages = Haversack.Game.Services.AnalyticsEvent.Ads;

namespace Haversack.Game.Services;

/// <summary>The adapter of the mediation network, whose interstitials have time gates of their own.</summary>
public sealed class MediationAds(IMediationSdk sdk, MediationConfig adsCfg) : Component, IAds
{
    private const string NoAppOpenAds = "App-open advertisements are not supported";

    private IAd? _bannerAd;
    private IAd? _interstitialAd;
    /// <summary>
    /// True from a successful load until a failed show or DestroyBanner. Hiding leaves it alone, so
    /// ShowBanner can bring the banner back without a new load.
    /// </summary>
    private bool _isBannerLoaded;
    /// <summary>
    /// True from the request until the load succeeds or fails, so that a second request does not
    /// load over the first.
    /// </summary>
    private bool _isOnLoadInter;
    private int _reloadBannerCount;
    private int _reloadInterCount;
    /// <summary>
    /// The time at which the last interstitial closed, or at which Initialize ran if none has.
    /// </summary>
    private double _lastTimeWatchInter;
    private Action? _onInterAdsComplete;
    private Action<bool>? _onRewardedVideoComplete;
    private Action? _onRewardedVideoClosed;

    public int OrderExecute { get; set; } = 10;
    public IAdsLogger Logger { get; set; } = new NoLogger();

    public void SetAfterCheckGDPR()
    {
        sdk.SetConsent(true);
        sdk.SetMetaData("is_child_directed", "false");
        sdk.TrackNetworkState(true);
    }

    public void Initialize()
    {
        _isOnLoadInter = false;
        // Starting the clock here makes the minimum gap hold before the first interstitial as
        // well.
        _lastTimeWatchInter = Time.Real;
        sdk.ValidateIntegration();
        sdk.Initialize(adsCfg.ADUnitId, OnInitialized);
    }

    public bool IsBannerAvailable() => _isBannerLoaded;

    public bool IsMRECBannerAvailable() => false;

    public bool IsAppOpenAdsAvailable() => false;

    public bool IsRewardedVideoAvailable() => sdk.Rewarded.IsReady;

    /// <summary>
    /// Both gates must be passed as well as the load. With a gap of 30 seconds and a close at 100,
    /// the answer stays false up to and including 130.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        Time.Real > adsCfg.timeStartShowInter
        && Time.Real - _lastTimeWatchInter > adsCfg.minTimeBwShowInter
        && _interstitialAd is { IsReady: true };

    public void ShowBanner()
    {
        if (_isBannerLoaded)
            _bannerAd?.Show();
    }

    public void HideBanner() => _bannerAd?.Hide();

    public void DestroyBanner()
    {
        _bannerAd?.Destroy();
        _isBannerLoaded = false;
    }

    public void ShowInterstitial(Action onComplete, string where)
    {
        if (!IsInterstitialAvailable())
            return;
        // Stored only when the advertisement is really shown, so a dropped call leaves the earlier
        // callback in place.
        _onInterAdsComplete = onComplete;
        _interstitialAd!.Show();
    }

    public void ShowRewardedVideo(Action<bool> onComplete, string where, Action onClosed)
    {
        AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_SHOW, (Param.WHERE, where));
        (_onRewardedVideoComplete, _onRewardedVideoClosed) = (onComplete, onClosed);
        if (!IsRewardedVideoAvailable())
            return;
        Logger.Log(Messages.ADS_REWARDED_SHOW);
        sdk.Rewarded.Show();
    }

    public void ShowAppOpenAds(Action onComplete) => Logger.Log(NoAppOpenAds);

    public void RequestAppOpenAds() => Logger.Log(NoAppOpenAds);

    public void RequestMRECBanner() => throw new NotSupportedException("The mediation network has no MREC banners.");

    /// <summary>
    /// The object is created once and loaded again on later calls, so its handlers are attached a
    /// single time.
    /// </summary>
    public void RequestBanner() => (_bannerAd ??= CreateBanner()).Load();

    public void RequestInterstitial()
    {
        if (_isOnLoadInter || IsInterstitialAvailable())
            return;
        // Raised before Load, because a handler that runs during Load lowers it, and raising it
        // afterwards would block later requests.
        _isOnLoadInter = true;
        _interstitialAd ??= CreateInterstitial();
        AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_START_LOAD);
        _interstitialAd.Load();
    }

    public void RequestRewardedVideo()
    {
        AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_START_LOAD);
        ForceTryRequestRewardAd();
    }

    public void ForceTryRequestRewardAd()
    {
        if (!IsRewardedVideoAvailable())
            sdk.Rewarded.Load();
    }

    protected override void OnApplicationPause(bool paused) => sdk.OnApplicationPause(paused);

    protected override void OnDisable()
    {
        DestroyBanner();
        _interstitialAd?.Destroy();
    }

    private void OnInitialized(string? error)
    {
        // After an error no handler is attached and nothing is requested, so banners and
        // interstitials stay unavailable.
        if (error is not null)
        {
            Log.Warning($"[MediationAds] Could not start: {error}");
            return;
        }
        sdk.Impression += impression => AdRevenue.ReportMediated(sdk.NetworkName, impression);
        // The rewarded object is shared and lives in the SDK, so attaching twice would run each
        // callback twice.
        ListenToRewarded(sdk.Rewarded);
        if (adsCfg.showBannerAfterLoaded)
            RequestBanner();
        RequestInterstitial();
    }

    private void ListenToRewarded(IAd ad)
    {
        ad.Opened += () => Logger.Log(Messages.ADS_REWARDED_COMPLETE);
        ad.Clicked += () => Logger.Log(Messages.ADS_REWARDED_CLICK);
        // Comes with or without a reward, and so it must not report a result. Rewarded and
        // ShowFailed do that.
        ad.Closed += () => _onRewardedVideoClosed?.Invoke();
        ad.Loaded += () =>
        {
            Logger.Log(Messages.ADS_REWARDED_LOADED_SUCCESS);
            AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_COMPLETE_LOAD);
        };
        ad.LoadFailed += error =>
        {
            Logger.Log(Messages.ADS_REWARDED_LOAD_FAIL);
            AnalyticsUtils.LogEventsAPI_Reskin(Messages.ADS_REWARDED_LOAD_FAIL, (Param.SOURCE, error));
        };
        ad.Rewarded += () =>
        {
            Logger.Log(Messages.ADS_REWARDED_COMPLETE);
            _onRewardedVideoComplete?.Invoke(true);
        };
        ad.ShowFailed += () =>
        {
            Logger.Log(Messages.ADS_REWARDED_FAIL);
            _onRewardedVideoComplete?.Invoke(false);
        };
    }

    private IAd CreateInterstitial()
    {
        var ad = sdk.Create(AdFormat.Interstitial, adsCfg.InterstitialAdUnitId);
        ad.Opened += () => Logger.Log(Messages.ADS_INTER_SHOW);
        ad.Clicked += () => Logger.Log(Messages.ADS_INTER_CLICK);
        ad.Loaded += () =>
        {
            Logger.Log(Messages.ADS_INTER_LOADED_SUCCESS);
            (_reloadInterCount, _isOnLoadInter) = (0, false);
            AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_COMPLETE_LOAD);
        };
        ad.LoadFailed += error =>
        {
            OnInterstitialFailed();
            AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_LOAD_FAIL, (Param.SOURCE, error));
        };
        // The caller's completion runs although nothing was shown, so that the game does not wait
        // for a close that will not come.
        ad.ShowFailed += () =>
        {
            OnInterstitialFailed();
            _onInterAdsComplete?.Invoke();
        };
        ad.Closed += () =>
        {
            // The caller is told first. The flag and the time are then reset before the request,
            // because RequestInterstitial returns early while a load is marked as running or an
            // interstitial counts as available.
            _onInterAdsComplete?.Invoke();
            (_reloadInterCount, _isOnLoadInter, _lastTimeWatchInter) = (0, false, Time.Real);
            RequestInterstitial();
        };
        return ad;
    }

    /// <summary>
    /// Failed loads and failed shows share one counter. The flag is lowered first, or the delayed
    /// request would be turned away.
    /// </summary>
    private void OnInterstitialFailed()
    {
        Logger.Log(Messages.ADS_INTER_FAIL);
        _isOnLoadInter = false;
        Retry(RequestInterstitial, ++_reloadInterCount);
    }

    private IAd CreateBanner()
    {
        var ad = sdk.Create(AdFormat.Banner, adsCfg.BannerAdUnitId);
        ad.Opened += () => Logger.Log(Messages.ADS_BANNER_START_SHOW);
        ad.Clicked += () => Logger.Log(Messages.ADS_BANNER_CLICK);
        ad.ShowFailed += () => _isBannerLoaded = false;
        // The flag is set before ShowBanner is called, because that method does nothing without
        // it.
        ad.Loaded += () =>
        {
            Logger.Log(Messages.ADS_BANNER_LOADED_SUCCESS);
            (_isBannerLoaded, _reloadBannerCount) = (true, 0);
            if (adsCfg.showBannerAfterLoaded)
                ShowBanner();
        };
        ad.LoadFailed += _ =>
        {
            Logger.Log(Messages.ADS_BANNER_LOAD_FAIL);
            Retry(RequestBanner, ++_reloadBannerCount);
        };
        return ad;
    }

    /// <summary>
    /// The delay doubles without a cap, and the number of tries is the limit: with retryLoadSt at
    /// 3, the waits are 2, 4 and 8 seconds and a fourth failure schedules nothing.
    /// </summary>
    private void Retry(Action request, int failuresInARow)
    {
        if (failuresInARow <= adsCfg.retryLoadSt)
            this.TimeOut(request, MathF.Pow(2, failuresInARow));
    }
}
