/*
 * Finds the table classes by reflection and ties each one to a JSON file named after it. LoadAll
 * takes each table's instance from its inherited Ins property, passes it to TableCheck and gathers
 * the complaints into one exception. Read goes the other way, from a type to its file's text and
 * through TableJson to an object.
 */
using System.Reflection;
using System.Text.Json;

namespace Haversack.Game.Core;

/// <summary>Finds, reads and checks the game's tables.</summary>
public static class Tables
{
    /// <summary>
    /// Sorted by file path, because GetTypes promises no order and problems are reported in this
    /// one.
    /// </summary>
    public static IReadOnlyList<Type> Types { get; } =
    [
        .. typeof(Tables)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && Accessor(type) is not null)
            .OrderBy(FileOf),
    ];

    /// <summary>The table's file, relative to the content folder.</summary>
    public static string FileOf(Type table) => $"data/{JsonNamingPolicy.KebabCaseLower.ConvertName(table.Name)}.json";

    /// <summary>Loads and checks every table.</summary>
    /// <exception cref="ContentException">With all that is wrong.</exception>
    public static void LoadAll()
    {
        // A failing table does not stop the others from being checked; a message that several
        // tables give is kept once.
        var problems = Types.SelectMany(ProblemsOf).Distinct().ToList();
        if (problems.Count > 0)
            throw new ContentException(string.Join('\n', problems));
    }

    /// <summary>The tables that implement <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() => Types.Where(typeof(T).IsAssignableFrom).Select(InstanceOf).Cast<T>();

    internal static object Read(Type table) =>
        TableJson.Read(table, ContentFolder.Current.ReadText(FileOf(table)), FileOf(table));

    /// <summary>
    /// Without DoNotWrapExceptions a ContentException from the getter would arrive inside a
    /// TargetInvocationException, and the catch in ProblemsOf would miss it.
    /// </summary>
    internal static object InstanceOf(Type table) =>
        Accessor(table)!.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

    private static IEnumerable<string> ProblemsOf(Type type)
    {
        try
        {
            return TableCheck.ProblemsOf(InstanceOf(type), FileOf(type));
        }
        catch (ContentException exception)
        {
            return [exception.Message];
        }
    }

    /// <summary>
    /// Only the direct base counts, so a class derived from a table is not one itself. The property
    /// is looked up on the base because a plain GetProperty on the derived type leaves out
    /// inherited static members.
    /// </summary>
    private static PropertyInfo? Accessor(Type type) =>
        type.BaseType is { IsGenericType: true } parent
        && parent.GetGenericTypeDefinition() == typeof(ScriptableObjectSingleton<>)
            ? parent.GetProperty(nameof(ScriptableObjectSingleton<>.Ins))
            : null;
}
