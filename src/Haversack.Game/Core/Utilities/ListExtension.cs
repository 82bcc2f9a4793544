/*
 * Copies a list shallowly and swaps two entries in place.
 */
namespace Haversack.Game.Core;

public static class ListExtension
{
    public static List<T> GetClone<T>(this List<T> list) => [.. list];

    public static void Swap<T>(this IList<T> list, int first, int second)
    {
        // As a uint, -1 becomes 4294967295, so one comparison refuses both ends.
        if ((uint)first >= list.Count || (uint)second >= list.Count)
            throw new ArgumentOutOfRangeException(null, "Index out of range");
        (list[first], list[second]) = (list[second], list[first]);
    }
}
