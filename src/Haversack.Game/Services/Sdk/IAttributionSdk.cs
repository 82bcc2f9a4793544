/*
 * Takes gameplay events and advertisement revenue for attribution; event parameters are text only,
 * while revenue is a number with its currency and the route that earned it.
 */
namespace Haversack.Game.Services;

public enum MediationNetwork
{
    Direct,
    Mediation,
}

public interface IAttributionSdk
{
    void Start(string developerKey, string appId, bool isDebug);

    void StartAdRevenue(bool isDebug);

    void SendEvent(string name, IEnumerable<(string Name, string Value)> parameters);

    void LogAdRevenue(
        string network,
        MediationNetwork mediation,
        double revenue,
        string currency,
        IEnumerable<(string Name, string Value)> extras
    );
}
