namespace Haversack.Game.Services;

public interface IRemoteConfigSdk
{
    /// <summary>The activated values, as text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Answers in a later frame with whether there is something to activate.</summary>
    void Fetch(TimeSpan cacheLifetime, Action<bool> answer);

    void Activate();
}
