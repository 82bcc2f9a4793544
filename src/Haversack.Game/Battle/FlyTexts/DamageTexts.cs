namespace Haversack.Game.Battle;

/// <summary>The same few amounts come up again and again in a fight, so their texts are kept.</summary>
public sealed class DamageTexts
{
    private const int Capacity = 2048;

    private readonly Dictionary<Key, string> _known = [];

    public static string Of(QXNumber amount)
    {
        var known = Run.Local<DamageTexts>()._known;
        var key = new Key(
            amount.hsIndex <= 0 ? MathF.Truncate(amount.currentValue) : amount.currentValue,
            amount.hsIndex
        );
        if (known.TryGetValue(key, out var text))
            return text;
        if (known.Count == Capacity)
            known.Clear();
        return known[key] = amount.FormatStringWithInteger();
    }

    // A key of the game's own type, unlike a tuple, is compiled ahead with the game, so the first hit costs no compiling.
    private readonly record struct Key(float Value, int Power);
}
