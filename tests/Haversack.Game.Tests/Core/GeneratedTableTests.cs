using Haversack.Studio;

namespace Haversack.Game.Tests.Core;

/// <summary>The tables that the studio fills in from their sheets are committed beside them, and must agree with them.</summary>
public sealed class GeneratedTableTests : IDisposable
{
    // The sounds stand apart: rendering them takes minutes and oggenc, and the encoder's bytes are its own, so that
    // another version of it would fail the test with the same scores.
    private const string Sounds = "sounds";

    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly string[] Read = ["data", "art", "rigs"];

    private readonly string copy = Directory.CreateTempSubdirectory("haversack-studio-").FullName;

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void TheStudioGivesBackEveryCommittedTable()
    {
        foreach (var folder in Read)
            CopyFolder(Path.Combine(Shipped, folder), Path.Combine(copy, folder));

        var commands = typeof(StudioCommand)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(StudioCommand)) && !type.IsAbstract)
            .Select(type => (StudioCommand)Activator.CreateInstance(type)!)
            .Where(command => command.Name != Sounds)
            .ToList();
        Assert.Contains(commands, command => command.Name == "weapons");
        foreach (var command in commands)
            Assert.True(command.Parse(["--content", copy]).Invoke() == 0, $"The studio's {command.Name} failed.");

        var tables = Directory.GetFiles(Path.Combine(Shipped, "data"), "*.json");
        Assert.NotEmpty(tables);
        Assert.All(
            tables,
            table =>
                Assert.True(
                    File.ReadAllText(table) == File.ReadAllText(Path.Combine(copy, "data", Path.GetFileName(table))),
                    $"{Path.GetFileName(table)} differs from what the studio makes of its sheet: run the studio."
                )
        );
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
