namespace Haversack.Playtesting;

internal static class NameFilter
{
    /// <summary>Those whose names contain any of the filters, or all when there are no filters.</summary>
    public static List<T> Choose<T>(IEnumerable<T> offered, Func<T, string> nameOf, string[]? filters)
    {
        List<T> all = [.. offered];
        if (filters is null or [])
            return all;
        var chosen = all.FindAll(one =>
            filters.Any(filter => nameOf(one).Contains(filter, StringComparison.OrdinalIgnoreCase))
        );
        return chosen.Count > 0
            ? chosen
            : throw new PlaytestException($"No name matches. There are:\n{string.Join('\n', all.Select(nameOf))}");
    }
}
