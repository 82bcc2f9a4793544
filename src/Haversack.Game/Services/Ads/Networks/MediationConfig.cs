namespace Haversack.Game.Services;

public sealed class MediationConfig
{
    private const string UnexpectedPlatform = "unexpected_platform";

    public bool useTestId;
    public required string androidTestId;
    public required string iOSTestId;
    public required string bannerAndroidTestId;
    public required string bannerIOSTestId;
    public required string interAndroidTestId;
    public required string interIOSTestId;
    public required string androidUnitId;
    public required string iOSUnitId;
    public required string androidBannerAdUnitId;
    public required string iOSBannerAdUnitId;
    public required string androidInterstitialAdUnitId;
    public required string iOSInterstitialAdUnitId;

    /// <summary>How often a load is tried again after failures in a row.</summary>
    public int retryLoadSt = 3;
    public bool showBannerAfterLoaded;

    /// <summary>Real seconds from the end of one interstitial to the next.</summary>
    public float minTimeBwShowInter = 90;

    /// <summary>Real seconds from the launch to the first interstitial.</summary>
    public float timeStartShowInter = 180;

    /// <summary>The game's key at the mediation network.</summary>
    public string ADUnitId => Pick((androidTestId, androidUnitId), (iOSTestId, iOSUnitId)) ?? "not-supported";

    public string InterstitialAdUnitId =>
        Pick((interAndroidTestId, androidInterstitialAdUnitId), (interIOSTestId, iOSInterstitialAdUnitId))
        ?? UnexpectedPlatform;

    public string BannerAdUnitId =>
        Pick((bannerAndroidTestId, androidBannerAdUnitId), (bannerIOSTestId, iOSBannerAdUnitId)) ?? UnexpectedPlatform;

    private string? Pick((string Test, string Live) android, (string Test, string Live) ios) =>
        GameUtils.IsIOS ? (useTestId ? ios.Test : ios.Live)
        : GameUtils.IsAndroid ? (useTestId ? android.Test : android.Live)
        : null;
}
