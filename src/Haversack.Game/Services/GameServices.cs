namespace Haversack.Game.Services;

public static class GameServices
{
    /// <summary>Creates the managers that exist from the boot on and survive the change of scene.</summary>
    public static void Create()
    {
        Stage.Current.Keep(
            new Node(
                "Services",
                Manager<AnalyticsUtils>(),
                Manager<AttributionUtils>(),
                Manager<RemoteConfig>(),
                Manager<ExecuteOnMainThread>()
            )
        );
    }

    private static T Manager<T>()
        where T : Component, new() => new T().OnNode(typeof(T).Name);
}
