/*
 * Runs the gallery command: it gathers the shots of every IGallery class, keeps those that match
 * the given names, and saves each as a PNG under the chosen folder. Shots are taken in parallel,
 * each in its own game. A failed shot is noted and the rest go on, and the command fails at the
 * end with the names of those not taken.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Haversack.Playtesting;

internal sealed class GalleryCommand : PlaytestCommand
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Argument<string[]> filters = new("NAME")
    {
        Description =
            "Take only the pictures of these names, or in folders of these names: art, figures/enemies, ui/rarities",
    };
    private readonly Option<int> width = new("--width")
    {
        Description = "The width of the screen in pixels",
        DefaultValueFactory = _ => (int)(Camera.DesignWidth * Looking.UsualScale),
    };

    public GalleryCommand()
        : base("gallery", "Takes a PNG of every screen and popup, and contact sheets of the art")
    {
        Add(folder);
        Add(filters);
        Add(width);
    }

    protected override void Execute(ParseResult given)
    {
        var shots = NameFilter.ChooseByFolder(ListShots(), shot => shot.Name, given.GetValue(filters));
        // Written to by several workers at once, which a plain list would not allow.
        var failed = new ConcurrentQueue<string>();
        Parallel.ForEach(
            shots,
            shot =>
            {
                // Caught inside the body, because an exception that left it would keep
                // Parallel.ForEach from starting the remaining shots.
                try
                {
                    var path = Path.Combine(given.GetRequiredValue(folder).FullName, $"{shot.Name}.png");
                    // Turns the width in pixels into a scale, which for the default width is about
                    // Looking.UsualScale.
                    using var image = shot.Take(given.GetValue(width) / Camera.DesignWidth);
                    Png.Save(image, path);
                    Console.WriteLine(path);
                }
                catch (Exception failure)
                {
                    failed.Enqueue(shot.Name);
                    Console.Error.WriteLine($"{shot.Name}: {failure}");
                }
            }
        );
        if (!failed.IsEmpty)
            throw new PlaytestException($"Not taken: {string.Join(", ", failed.Order())}");
    }

    /// <summary>Inside a run, so that a gallery can list its shots from the game's tables.</summary>
    private static List<Shot> ListShots()
    {
        using var game = Playtest.Bare();
        // The list is filled before the game is disposed, since galleries written as iterators
        // read the tables only when enumerated. Names are checked before any filter, so a clash
        // stops even a run that asks for other pictures.
        return Unclashed([.. Subclasses.Of<IGallery>().SelectMany(gallery => gallery.Shots())]);
    }

    /// <summary>The shots, if no two share a name: taken side by side, they would write one file and lose a picture.</summary>
    /// <exception cref="PlaytestException">Two shots have one name.</exception>
    internal static List<Shot> Unclashed(List<Shot> shots)
    {
        var clashes = shots.CountBy(shot => shot.Name).Where(name => name.Value > 1).Select(name => name.Key);
        return clashes.Any()
            ? throw new PlaytestException($"More than one shot is named {string.Join(", ", clashes.Order())}")
            : shots;
    }
}
