/*
 * Gives the studio's commands a shared content option and one guarded way to run. The constructor
 * registers an action that resolves the folder and calls the subclass's Execute, whose result
 * becomes the exit code. A missing folder ends in exit code 1 before Execute is reached.
 */
using System.CommandLine;

namespace Haversack.Studio;

/// <summary>A command of the studio. Every subclass with a parameterless constructor is offered.</summary>
public abstract class StudioCommand : Command
{
    private readonly Option<DirectoryInfo> _content = new("--content")
    {
        Description = "The content folder to write to",
        DefaultValueFactory = _ => new DirectoryInfo("content"),
    };

    protected StudioCommand(string name, string description)
        : base(name, description)
    {
        Options.Add(_content);
        SetAction(arguments =>
        {
            var content = arguments.GetRequiredValue(_content);
            if (content.Exists)
                return Execute(content.FullName, arguments);
            Console.Error.WriteLine($"{content.FullName} does not exist. Run from the repository, or pass --content.");
            return 1;
        });
    }

    /// <summary>Does the work and gives the exit code.</summary>
    protected abstract int Execute(string contentFolder, ParseResult arguments);

    /// <summary>
    /// The file is chosen by the static type T, not by the table's runtime type, and its former
    /// contents are replaced.
    /// </summary>
    protected static void SaveTable<T>(string contentFolder, T table) =>
        File.WriteAllText(Path.Combine(contentFolder, Tables.FileOf(typeof(T))), TableJson.Write(table));
}
