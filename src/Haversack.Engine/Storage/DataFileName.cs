/*
 * Refuses names that could lead out of the data folder, such as "../a", and names full journals.
 */
namespace Haversack.Engine.Storage;

internal static class DataFileName
{
    public static string Checked(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny(@"/\:")
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : name;

    public static string OfFullJournal(string name) => name + ".old";
}
