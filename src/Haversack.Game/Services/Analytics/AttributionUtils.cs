/*
 * Starts the attribution SDK with the keys from ServiceSettings and forwards events and
 * advertisement revenue to it through static methods, which keep no state and do not check whether
 * Start has run.
 */
namespace Haversack.Game.Services;

/// <summary>The attribution facade: a few funnel events, and what advertisements earn.</summary>
public sealed class AttributionUtils : MonoSingleton<AttributionUtils>
{
    protected override bool SurvivesScenes => true;

    private static IAttributionSdk Sdk => Sdks.Instance.Attribution;

    public static void LogEvents(string eventName, params (string Name, string Value)[] parameters) =>
        Sdk.SendEvent(eventName, parameters);

    public static void LogAdRevenue(
        string network,
        MediationNetwork mediation,
        double revenue,
        string currency,
        params (string Name, string Value)[] extras
    ) => Sdk.LogAdRevenue(network, mediation, revenue, currency, extras);

    protected override void Start()
    {
        var settings = ServiceSettings.Ins;
        Sdk.Start(settings.sdkKey, GameUtils.IsAndroid ? "" : settings.appId, settings.isDevMode);
        // Debug mode needs both iOS and isDevMode, so on Android isDevMode affects only the call
        // above.
        Sdk.StartAdRevenue(isDebug: GameUtils.IsIOS && settings.isDevMode);
    }
}
