/*
 * Supplies remote values from a local file in two steps: Fetch reads them into _fetched, and only
 * Activate makes them visible in Values. A failed read leaves both as they were.
 */
using System.Text.Json;

namespace Haversack.Game.Services;

/// <summary>Reads the values from a JSON object in the data folder, if the player has put one there.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string> _fetched = [];

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public void Fetch(TimeSpan cacheLifetime, Action<bool> answer) =>
        GameExtension.WaitNewFrame(null, () => answer(TryRead()));

    public void Activate() => Values = _fetched;

    private bool TryRead()
    {
        // A missing file counts as an empty object, so the answer is still true.
        var text = Run.Current.Host.DataFolder.ReadText(FileName) ?? "{}";
        if (!Json.TryRead<Dictionary<string, JsonElement>>(text, out var values))
        {
            Log.Warning($"[RemoteConfig] {FileName} is not a JSON object; the defaults hold");
            return false;
        }
        // Text loses its quotes, the number 5 becomes "5", and true becomes "True".
        _fetched = values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        return true;
    }
}
