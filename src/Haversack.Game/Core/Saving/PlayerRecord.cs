using System.Runtime.CompilerServices;

namespace Haversack.Game.Core;

/// <summary>A piece of the player's progress: its public fields are saved as JSON under one key.</summary>
/// <example><code>public PlayerQuests Quests => field ??= PlayerRecord.Load&lt;PlayerQuests&gt;("dqk");</code></example>
public abstract class PlayerRecord
{
    private string? _key;

    public static T Load<T>(string key, bool saveNew = true)
        where T : PlayerRecord, new() => Load(key, () => new T(), saveNew);

    /// <summary>Reads the record, or makes one with <paramref name="create"/> when it is absent or beyond repair.</summary>
    public static T Load<T>(string key, Func<T> create, bool saveNew = true)
        where T : PlayerRecord
    {
        if (LocalStorageUtils.Get<T?>(key, null, text => Read<T>(key, text)) is { } stored)
            return stored;
        var record = create();
        record._key = key;
        if (saveNew)
            record.Save();
        return record;
    }

    public void Save() =>
        LocalStorageUtils.SetString(
            _key ?? throw new InvalidOperationException($"This {GetType().Name} did not come from {nameof(Load)}."),
            Json.Write<object>(this)
        );

    /// <summary>
    /// Looks over a stored record before the game sees it: mend what can be mended (pad a short list, drop an unknown
    /// id) and <see cref="Require"/> the rest. Either way the stored text is kept aside. Null members never get here.
    /// </summary>
    protected virtual void Repair() { }

    /// <summary>Gives the stored record up for a new one unless the condition holds.</summary>
    protected static void Require(bool condition, [CallerArgumentExpression(nameof(condition))] string rule = "")
    {
        if (!condition)
            throw new FormatException($"It breaks the rule {rule}.");
    }

    protected static void Pad<T>(List<T> list, int count, Func<int, T> itemAt)
    {
        while (list.Count < count)
            list.Add(itemAt(list.Count));
    }

    private static T Read<T>(string key, string text)
        where T : PlayerRecord
    {
        var record = Json.Read<T>(text);
        record._key = key;
        var asRead = Json.Write(record);
        record.Repair();
        if (Json.Write(record) != asRead)
        {
            LocalStorageUtils.KeepAside(key, "It has been repaired.");
            record.Save();
        }
        return record;
    }
}
