namespace Haversack.Playtesting;

internal static class Subclasses
{
    /// <summary>One of each of this tool's classes that is a <typeparamref name="T"/> and needs no arguments, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(Subclasses)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null
            )
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
