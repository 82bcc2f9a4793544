/*
 * Passes events, error texts and exceptions to the analytics SDK once its dependencies have been
 * checked. Awake starts the check, and OnDependenciesChecked records the result in _initialize,
 * turns collection on if there was no problem and then raises onInitialized. The sending methods
 * test that flag and drop what comes too early; nothing is queued for later. RemoteConfig waits
 * for onInitialized before it fetches.
 */
using System.Globalization;
using static Haversack.Game.Services.AnalyticsEventReskin;

namespace Haversack.Game.Services;

/// <summary>The analytics facade. Until the service has started, events are dropped.</summary>
public sealed class AnalyticsUtils : MonoSingleton<AnalyticsUtils>
{
    /// <summary>
    /// Stays false in the editor and after a failed check, so in both cases nothing is sent for the
    /// whole run.
    /// </summary>
    private bool _initialize;

    /// <summary>Runs once, with whether the service could be started.</summary>
    public event Action<bool>? onInitialized;

    protected override bool SurvivesScenes => true;

    private static IAnalyticsSdk Sdk => Sdks.Instance.Analytics;

    /// <summary>Sends an event. Values go as text, and absent ones are left out.</summary>
    public static void LogEventsAPI_Reskin(string eventName, params (string Name, object? Value)[] parameters)
    {
        if (!Ins._initialize)
            return;
        // For example, ("level", 3) and ("where", null) send only level, as the text 3.
        Sdk.LogEvent(
            eventName,
            parameters
                .Where(entry => entry.Value is not null)
                .Select(entry => (entry.Name, (object)TextOf(entry.Value)))
        );
    }

    public static void LogEventsAPI_ReskinEarnCurrency(string currency, object value, string source) =>
        LogCurrency("earn_virtual_currency", currency, value, source);

    public static void LogEventsAPI_ReskinSpendCurrency(string currency, object value, string source) =>
        LogCurrency("spend_virtual_currency", currency, value, source);

    /// <summary>Marks an event of the older vocabulary, <see cref="AnalyticsEvent"/>, which is not collected.</summary>
    public static void LogEventsAPI(string eventName, params ReadOnlySpan<(string Name, object? Value)> parameters) { }

    public void LogError(string text)
    {
        if (_initialize)
            Sdk.LogToCrashReport(text);
    }

    public void LogException(Exception exception)
    {
        if (_initialize)
            Sdk.RecordException(exception);
    }

    protected override void Awake()
    {
        if (GameUtils.IsEditor)
        {
            Log.Info("[Analytics] Nothing is sent from the editor");
            // Reports true although _initialize stays false: RemoteConfig can then fetch in the
            // editor while events are still dropped. A handler added after this point is not
            // called, as the result is not repeated.
            onInitialized?.Invoke(true);
        }
        else
            Sdk.CheckDependencies(OnDependenciesChecked);
    }

    private static void LogCurrency(string eventName, string currency, object value, string source) =>
        LogEventsAPI_Reskin(
            eventName,
            (Param.VIRTUAL_CURRENT_NAME, currency),
            (Param.VALUE, value),
            (Param.SOURCE, source)
        );

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: 1.5 becomes 1.5 even where the
    /// language writes a decimal comma.
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void OnDependenciesChecked(string? problem)
    {
        // Set before onInitialized runs, so that its handlers can already send events.
        _initialize = problem is null;
        if (_initialize)
            Sdk.EnableCollection();
        else
            Log.Warning($"[Analytics] Could not resolve the dependencies: {problem}");
        onInitialized?.Invoke(_initialize);
    }
}
