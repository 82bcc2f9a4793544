/*
 * Holds the active child networks in a preference list and hands a show request to the first one
 * that reports itself ready. A rewarded request goes from ShowRewardedVideo, perhaps by way of an
 * offer popup, to ActionRewardedVideo, which shows a ready advertisement or starts
 * IEWaitLoadAdToShow to load one. The completion built there runs the caller's callback, then the
 * game signals, then analytics. These paths share isOnShowAd: showing raises it, and completing,
 * closing or giving up lowers it, so that IsInterstitialAvailable answers false in between. With
 * advertisements removed, a rewarded request still earns its reward, without a video.
 */
using static Haversack.Game.Services.AnalyticsEventReskin;

namespace Haversack.Game.Services;

/// <summary>
/// The one door to advertisements: the first network that has one ready shows it. A call that comes before
/// <see cref="Initialize"/> initialises the networks and is dropped.
/// </summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    /// <summary>
    /// Rewarded requests made before the popup is offered: with 3, requests one to three only raise
    /// the count and the fourth opens the popup.
    /// </summary>
    public const int INDEX_CAN_SHOW_POPUP_BUY_ADS = 3;
    private const string NoAds = "No ads available!";
    private const float AppOpenFlagDelay = 0.1f;

    public LoggerType loggerType = LoggerType.NoLog;
    public bool isAutoSkipOnEditor = true;
    public bool isNeedShowCmp = true;

    /// <summary>Seconds after an advertisement for which interstitials still keep away.</summary>
    public float timeOffsetAdShown = 1;
    public float maxTimeWaitRewardLoad = 5;

    /// <summary>The first seconds of that wait, in which only the first network is tried.</summary>
    public float maxTimeWaitDirectRewardLoad = 2;

    /// <summary>
    /// The order matters: Find takes the first ready network, and IEWaitLoadAdToShow gives the one
    /// at index 0 a head start.
    /// </summary>
    private List<IAds> _ads = [];
    private bool _isNotInitialized = true;
    private int _countShowAdsReward;
    private bool _openedPopupShowAds;
    private bool _isOnRequestVideo;

    /// <summary>An advertisement is on the screen, or about to be.</summary>
    public bool isOnShowAd { get; private set; }

    public IAdsLogger? Logger { get; private set; }

    protected override bool SurvivesScenes => true;

    private static GameSettingsModel Settings => GameSettingsModel.Instance;
    private static bool AreAllAdsRemoved => Settings.isRemoveAdsAll.Value;
    private bool SkipsInEditor => isAutoSkipOnEditor && IsEditor();
    private bool AreAdsSuppressed => AreAllAdsRemoved || SkipsInEditor;

    public static bool IsEditor() => GameUtils.IsEditor;

    public void Initialize()
    {
        if (!_isNotInitialized)
            return;
        // Set before the networks start, so that a call coming back in while they do so does not
        // start them a second time.
        _isNotInitialized = false;
        _ads = [.. Networks().OrderByDescending(network => network.OrderExecute)];
        SetLogger(Logger = LoggerFactory.CreateLogger(loggerType));
        // The loggers are in place by now, and each network hears about consent before it starts,
        // because MediationAds passes consent to its SDK in that call.
        foreach (var network in _ads)
        {
            network.SetAfterCheckGDPR();
            network.Initialize();
        }
    }

    public void SetConsentPass()
    {
        _ads = [.. Networks()];
        _ads.ForEach(network => network.SetAfterCheckGDPR());
    }

    /// <summary>Whether the networks were initialised before this call. After it they are.</summary>
    public bool CheckInitialized()
    {
        var wasInitialized = !_isNotInitialized;
        Initialize();
        return wasInitialized;
    }

    public void SetLogger(IAdsLogger logger) => _ads.ForEach(network => network.SetLogger(logger));

    public bool IsRewardedVideoAvailable() => IsEditor() || AnyNetwork(network => network.IsRewardedVideoAvailable());

    /// <summary>
    /// AdsRules relies on this check before it asks for an interstitial, because ShowInterstitial
    /// itself tests neither isOnShowAd nor isRemoveAdsInter.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        AnyNetwork(network => network.IsInterstitialAvailable())
        && !isOnShowAd
        && !AreAllAdsRemoved
        && !Settings.isRemoveAdsInter.Value;

    public bool IsBannerAvailable() => AnyNetwork(network => network.IsBannerAvailable());

    public bool IsMrecBannerAvailable() => AnyNetwork(network => network.IsMRECBannerAvailable());

    public bool IsAppOpenAdsAvailable() => AnyNetwork(network => network.IsAppOpenAdsAvailable());

    public bool CanShowPopupBuyAds() => _countShowAdsReward >= INDEX_CAN_SHOW_POPUP_BUY_ADS && !_openedPopupShowAds;

    /// <param name="onComplete">
    /// Hears true when the reward is earned and false when showing fails. It hears nothing when there is no
    /// advertisement or the player walks away, so callers must not lock anything until it comes.
    /// </param>
    public void ShowRewardedVideo(Action<bool>? onComplete, string where)
    {
        if (!CheckInitialized())
            return;
        if (CanShowPopupBuyAds())
        {
            // Set before the popup opens, so the offer comes once until OnEnable resets it. The
            // request goes on only when the popup runs the callback.
            _openedPopupShowAds = true;
            RemoveAdsPopup.OpenViewAsync(popup => popup.InitWhenShowAds(() => ActionRewardedVideo(onComplete, where)));
        }
        else
            ActionRewardedVideo(onComplete, where);
    }

    /// <summary>Features go through <see cref="AdsRules"/> instead.</summary>
    /// <returns>False if the request is dropped. Otherwise the callback runs, even if nothing can be shown.</returns>
    public bool ShowInterstitial(string where, Action? onComplete)
    {
        AttributionUtils.LogEvents(AttributionEventName.AF_INTERS_PLOVERKIN);
        // The callback does not run on this path, which is why AdsRules runs its completion itself
        // when it gets false.
        if (!CheckInitialized() || AreAllAdsRemoved)
            return false;

        if (SkipsInEditor)
        {
            isOnShowAd = true;
            Complete();
        }
        else if (_ads.Find(network => network.IsInterstitialAvailable()) is { } ready)
        {
            isOnShowAd = true;
            AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_SHOW, (Param.WHERE, where));
            ready.ShowInterstitial(Complete, "");
        }
        else
            onComplete?.Invoke();
        return true;

        // The caller's callback runs first and the flag stays up for timeOffsetAdShown seconds
        // more, so an interstitial asked for from inside that callback is still turned away by
        // IsInterstitialAvailable.
        void Complete()
        {
            onComplete?.Invoke();
            Tween.Delay(timeOffsetAdShown, () => isOnShowAd = false).Unscaled();
            AnalyticsUtils.LogEventsAPI_Reskin(InterAds.AD_INTER_SHOW_COMPLETE, (Param.WHERE, where));
        }
    }

    public void ShowAppOpenAds(Action? onComplete)
    {
        if (
            CheckInitialized()
            && !AreAdsSuppressed
            && _ads.Find(network => network.IsAppOpenAdsAvailable()) is { } ready
        )
        {
            this.TimeOut(() => isOnShowAd = true, AppOpenFlagDelay);
            ready.ShowAppOpenAds(onComplete + ClearShowFlagLater);
        }
        else
            onComplete?.Invoke();
    }

    public void ShowBanner()
    {
        if (CheckInitialized() && !AreAdsSuppressed)
            _ads.Find(network => network.IsBannerAvailable())?.ShowBanner();
    }

    public void ShowMRecBanner()
    {
        if (CheckInitialized() && !AreAdsSuppressed)
            _ads.Find(network => network.IsMRECBannerAvailable())?.ShowMRECBanner();
    }

    /// <summary>
    /// Does not test AreAdsSuppressed as ShowBanner does: HideBannerOnRemoveAds calls it when the
    /// removal setting changes, and with that test the banner would stay up. Networks ahead of the
    /// one with a banner have their MREC banner hidden instead.
    /// </summary>
    public void HideBanner()
    {
        if (!CheckInitialized())
            return;
        foreach (var network in _ads)
        {
            if (network.IsBannerAvailable())
            {
                network.HideBanner();
                return;
            }
            network.HideMRECBanner();
        }
    }

    public void HideMRecBanner()
    {
        if (CheckInitialized() && !AreAdsSuppressed)
            _ads.ForEach(network => network.HideMRECBanner());
    }

    public void DestroyBanner()
    {
        if (CheckInitialized())
            _ads.Find(network => network.IsBannerAvailable())?.DestroyBanner();
    }

    /// <summary>Asks every network for a rewarded advertisement, unless that was done a moment ago.</summary>
    public void ForceTryRequest()
    {
        if (_isOnRequestVideo)
            return;
        _ads.ForEach(network => network.ForceTryRequestRewardAd());
        // Holds further requests back for maxTimeWaitRewardLoad seconds, so that repeated waits do
        // not keep restarting loads that are still under way.
        _isOnRequestVideo = true;
        this.TimeOut(() => _isOnRequestVideo = false, maxTimeWaitRewardLoad);
    }

    protected override void OnEnable()
    {
        _countShowAdsReward = 0;
        // With advertisements already removed the offer counts as made, so CanShowPopupBuyAds
        // stays false.
        _openedPopupShowAds = AreAllAdsRemoved;
        if (!AreAllAdsRemoved)
            Listen(Settings.isRemoveAdsAll.onValueChange, HideBannerOnRemoveAds);
    }

    private void HideBannerOnRemoveAds(bool areRemoved) => HideBanner();

    private IEnumerable<IAds> Networks() =>
        Node.GetInChildren<IAds>().Where(network => network is Component { Node.ActiveInHierarchy: true });

    private bool AnyNetwork(Predicate<IAds> isReady) => CheckInitialized() && _ads.Exists(isReady);

    private void ClearShowFlagLater() => this.TimeOut(() => isOnShowAd = false, timeOffsetAdShown);

    private void ActionRewardedVideo(Action<bool>? onComplete, string where)
    {
        AttributionUtils.LogEvents(AttributionEventName.AF_REWARDED_PLOVERKIN);
        _countShowAdsReward++;
        isOnShowAd = true;

        // Adding to a null delegate yields the other operand, so the completion is not null even
        // without a callback. The caller's part runs before the signals.
        var completion = onComplete + AfterRewardedVideo;
        if (!AreAllAdsRemoved)
            completion += ReportCompletion;

        // The reward is granted at once without a video. If only the editor skip applies, the
        // completion event is still reported.
        if (AreAdsSuppressed)
            completion(true);
        else if (TRemote.Instance.preload_rewarded_ad && FirstWithRewardedVideo() is { } ready)
            ShowOn(ready);
        else
            StartRoutine(IEWaitLoadAdToShow(ShowOn));

        // An early close brings no completion, so onClosed is what lowers the flag in that case.
        void ShowOn(IAds network) => network.ShowRewardedVideo(completion, where, onClosed: ClearShowFlagLater);

        void ReportCompletion(bool isEarned)
        {
            if (isEarned)
                AnalyticsUtils.LogEventsAPI_Reskin(RewardAds.AD_REWARDED_SHOW_COMPLETE, (Param.WHERE, where));
        }
    }

    private void AfterRewardedVideo(bool isEarned)
    {
        GameSignal.Ads.OnAdsRules.Dispatch();
        ClearShowFlagLater();
        if (isEarned)
            GameSignal.Ads.OnWatchRewardAdsComplete.Dispatch();
    }

    private IAds? FirstWithRewardedVideo() => _ads.Find(network => network.IsRewardedVideoAvailable());

    private IEnumerator<Wait> IEWaitLoadAdToShow(Action<IAds> show)
    {
        if (!Run.Current.Host.Online)
        {
            GiveUp();
            yield break;
        }

        Loading.Open();
        ForceTryRequest();
        for (var waited = 0f; waited <= maxTimeWaitRewardLoad; )
        {
            yield return Wait.Frame;
            waited += Time.Delta;
            // With the default times, a second network that is ready after 0.5 seconds is held
            // until 2 have passed, while the first is taken in the frame it is ready. Once more
            // than 5 have passed, the loop ends and GiveUp runs.
            if (FirstWithRewardedVideo() is { } ready && (ready == _ads[0] || waited >= maxTimeWaitDirectRewardLoad))
            {
                show(ready);
                Loading.Close();
                yield break;
            }
        }
        GiveUp();
        Loading.Close();
    }

    /// <summary>
    /// Lowers the flag at once instead of after a delay, since no advertisement was on the screen.
    /// </summary>
    private void GiveUp()
    {
        isOnShowAd = false;
        Toast.Show(NoAds);
    }
}
