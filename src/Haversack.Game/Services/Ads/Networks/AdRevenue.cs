/*
 * Converts the micros of an impression into currency units and sends them to the tracking
 * services. DirectAds calls ReportAppOpen when an app-open advertisement is paid, and that goes to
 * both analytics and attribution. MediationAds calls ReportMediated for the impressions its SDK
 * raises, and that goes to attribution alone.
 */
using System.Globalization;

namespace Haversack.Game.Services;

/// <summary>Turns impressions into revenue reports. One without a value is not reported.</summary>
public static class AdRevenue
{
    private const string Usd = "USD";

    public static void ReportAppOpen(string network, string unitId, AdImpression impression)
    {
        if (impression.Micros is not { } micros)
            return;
        // Micros are millionths, so 2,500,000 become about 2.5. The float factor makes the result
        // approximate.
        double value = micros * 0.000001f;
        Sdks.Instance.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", network),
            ("ad_source", network),
            ("ad_unit_name", "app_open_ad"),
            ("ad_format", "app_open_ad"),
            ("value", value),
            ("currency", Usd)
        );
        AttributionUtils.LogAdRevenue(
            network,
            MediationNetwork.Direct,
            value,
            Usd,
            ("ad_platform", network.ToLowerInvariant()),
            ("ad_source", network.ToLowerInvariant()),
            ("ad_unit", unitId),
            ("ad_type", "appOpenAd"),
            ("placement", "appOpenAd"),
            ("value", value.ToString(CultureInfo.InvariantCulture)),
            ("currency", impression.Currency)
        );
    }

    public static void ReportMediated(string network, AdImpression impression)
    {
        if (impression.Micros is not { } micros)
            return;
        // Dividing by a double keeps more digits than a float would: 1,250 micros become 0.00125.
        var value = micros / 1e6;
        AttributionUtils.LogAdRevenue(
            network.ToLowerInvariant(),
            MediationNetwork.Mediation,
            value,
            Usd,
            ("ad_platform", network.ToLowerInvariant()),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.InstanceName),
            ("ad_format", impression.Format.ToString()),
            ("placement", "default"),
            ("value", value.ToString(CultureInfo.InvariantCulture)),
            ("currency", Usd)
        );
    }
}
