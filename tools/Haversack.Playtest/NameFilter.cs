namespace Haversack.Playtesting;

internal static class NameFilter
{
    /// <summary>With no filters, every name passes.</summary>
    public static bool Passes(string name, string[]? filters) =>
        filters is null or [] || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
}
