namespace Haversack.Playtesting;

internal static class Subclasses
{
    /// <summary>One of each of this tool's classes that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Subclasses)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
