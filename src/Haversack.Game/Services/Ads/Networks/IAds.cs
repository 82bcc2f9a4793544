namespace Haversack.Game.Services;

/// <summary>An advertisement network, as <see cref="AdsManager"/> sees it.</summary>
public interface IAds : IInitialAds, ICheckValidAds, IShowAds, IRequestAds
{
    /// <summary>The network with the highest value is asked first.</summary>
    int OrderExecute { get; set; }

    /// <summary>Consent is settled.</summary>
    void SetAfterCheckGDPR();
}

public interface IInitialAds
{
    IAdsLogger Logger { get; set; }

    void Initialize();

    void SetLogger(IAdsLogger logger) => Logger = logger;
}

public interface ICheckValidAds
{
    bool IsBannerAvailable();
    bool IsMRECBannerAvailable();
    bool IsInterstitialAvailable();
    bool IsRewardedVideoAvailable();
    bool IsAppOpenAdsAvailable();
}

/// <summary>A network without banners leaves their operations as they are here.</summary>
public interface IShowAds
{
    void ShowBanner() { }
    void HideBanner() { }
    void DestroyBanner() { }
    void ShowMRECBanner() { }
    void HideMRECBanner() { }
    void DestroyMRECBanner() { }
    void ShowInterstitial(Action onComplete, string where);

    /// <param name="onComplete">True when the reward is earned, false when showing fails; nothing on an early close.</param>
    /// <param name="onClosed">The advertisement has left the screen, with or without its reward.</param>
    void ShowRewardedVideo(Action<bool> onComplete, string where, Action onClosed);
    void ShowAppOpenAds(Action onComplete);
}

public interface IRequestAds
{
    void RequestBanner() { }
    void RequestMRECBanner() { }
    void RequestInterstitial();
    void RequestRewardedVideo();
    void RequestAppOpenAds();

    /// <summary>Loads a rewarded advertisement now, unless one is ready.</summary>
    void ForceTryRequestRewardAd();
}
