using System.Collections.Concurrent;

namespace Haversack.Engine.Assets;

/// <summary>The game's read-only files, named by paths such as "data/heroes.json". Runs may share one.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(Type, string), object> loaded = [];

    /// <summary>The folder that is shipped beside the executable.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The current run's folder; for a tool that plays no run, the shipped one.</summary>
    public static ContentFolder Current => Run.IsCurrent ? Run.Current.Host.Content : Shipped;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public Stream Open(string path) =>
        Exists(path) ? File.OpenRead(Path.Combine(root, path)) : throw new ContentException($"{path}: no such file.");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The paths of the matching files in and below <paramref name="folder"/>, in order.</summary>
    public IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory
                .EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>Loads something once for all runs. It must never change afterwards.</summary>
    public T Shared<T>(string key, Func<ContentFolder, string, T> load)
        where T : class =>
        (T)
            loaded.GetOrAdd(
                (typeof(T), key),
                static (id, with) => with.load(with.folder, id.Item2),
                (folder: this, load)
            );
}
