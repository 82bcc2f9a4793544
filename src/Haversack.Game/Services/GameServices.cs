namespace Haversack.Game.Services;

public static class GameServices
{
    /// <summary>Creates the managers that exist from the boot on and survive the change of scene.</summary>
    public static void Create()
    {
        var (sdks, settings) = (Sdks.Instance, ServiceSettings.Ins);
        Stage.Current.Keep(
            new Node(
                "Services",
                Manager<AnalyticsUtils>(),
                Manager<AttributionUtils>(),
                Manager<RemoteConfig>(),
                Manager<ExecuteOnMainThread>(),
                Manager<AdsRules>(),
                // After consent the networks are asked in this order.
                Manager<AdsManager>()
                    .Holding(
                        new MediationAds(sdks.Mediation, settings.mediation).OnNode(nameof(MediationAds)),
                        new DirectAds(sdks.DirectAds, settings.direct).OnNode(nameof(DirectAds))
                    )
            )
        );
    }

    /// <summary>Starts the advertisement networks. For when consent is settled; a second call does no harm.</summary>
    public static void StartAds()
    {
        AdsManager.Ins.SetConsentPass();
        AdsManager.Ins.Initialize();
    }

    private static T Manager<T>()
        where T : Component, new() => new T().OnNode(typeof(T).Name);
}
