/*
 * Records attribution events and advertisement revenue in a journal that exists from construction,
 * so the order of the Start calls and the events does not matter.
 */
namespace Haversack.Game.Services;

/// <summary>Events and revenue go to a journal, which needs no starting.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public const string FileName = "attribution.jsonl";

    private readonly Journal _journal = new(FileName);

    public void Start(string developerKey, string appId, bool isDebug) { }

    public void StartAdRevenue(bool isDebug) { }

    public void SendEvent(string name, IEnumerable<(string Name, string Value)> parameters) =>
        _journal.Append(name, Boxed(parameters));

    /// <summary>
    /// Revenue stays a JSON number, while the mediation value is written as its name, such as
    /// "Direct". The extras come last, so one named "network" would replace the value above it.
    /// </summary>
    public void LogAdRevenue(
        string network,
        MediationNetwork mediation,
        double revenue,
        string currency,
        IEnumerable<(string Name, string Value)> extras
    ) =>
        _journal.Append(
            "ad_revenue",
            [
                ("network", network),
                ("mediation", mediation),
                ("revenue", revenue),
                ("currency", currency),
                .. Boxed(extras),
            ]
        );

    /// <summary>
    /// Journal takes object values, and a sequence of string tuples does not convert to that by
    /// itself.
    /// </summary>
    private static IEnumerable<(string, object)> Boxed(IEnumerable<(string Name, string Value)> parameters) =>
        parameters.Select(entry => (entry.Name, (object)entry.Value));
}
