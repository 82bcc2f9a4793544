namespace Haversack.Game.Core;

public static class RandomUtils
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
            list.Swap(Rng.Range(0, last + 1), last);
    }

    /// <summary>That many different entries, in the order drawn. There must be enough of them.</summary>
    public static List<T> GetRandomUniqueElements<T>(this IEnumerable<T> items, int count)
    {
        List<T> left = [.. items];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    public static T GetRandomEnumValue<T>(params T[] excluded)
        where T : struct, Enum => Enum.GetValues<T>().Except(excluded).ToList().GetRandom();

    /// <summary>
    /// The first entry whose running weight exceeds a draw from 0 to <paramref name="total"/>. Weights are not
    /// rescaled: whatever they leave of the total goes to the first entry.
    /// </summary>
    public static T GetWeighted<T>(this IReadOnlyList<T> list, Func<T, float> weightOf, float total)
    {
        var draw = Rng.Range(0f, total);
        var sum = 0f;
        foreach (var entry in list)
        {
            sum += weightOf(entry);
            if (sum > draw)
                return entry;
        }
        return list[0];
    }
}
