namespace Haversack.Playtesting;

internal static class NameFilter
{
    /// <summary>Those whose names contain any of the filters, or all when there are no filters.</summary>
    public static List<T> Choose<T>(IEnumerable<T> offered, Func<T, string> nameOf, string[]? filters) =>
        Choose(offered, nameOf, filters, (name, filter) => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Those whose names hold any of the filters as whole folders between slashes (<c>art</c> takes <c>art/icons</c>
    /// but not <c>shop/starter-pack</c>), or all when there are no filters.
    /// </summary>
    public static List<T> ChooseByFolder<T>(IEnumerable<T> offered, Func<T, string> nameOf, string[]? filters) =>
        Choose(
            offered,
            nameOf,
            filters,
            (name, filter) => $"/{name}/".Contains($"/{filter.Trim('/')}/", StringComparison.OrdinalIgnoreCase)
        );

    private static List<T> Choose<T>(
        IEnumerable<T> offered,
        Func<T, string> nameOf,
        string[]? filters,
        Func<string, string, bool> matches
    )
    {
        List<T> all = [.. offered];
        if (filters is null or [])
            return all;
        var chosen = all.FindAll(one => filters.Any(filter => matches(nameOf(one), filter)));
        return chosen.Count > 0
            ? chosen
            : throw new PlaytestException($"No name matches. There are:\n{string.Join('\n', all.Select(nameOf))}");
    }
}
