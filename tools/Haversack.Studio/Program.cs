/*
 * Adds each concrete StudioCommand of the assembly, sorted by name, and returns the invoked one's
 * exit code.
 */
using System.CommandLine;
using Haversack.Studio;

var root = new RootCommand("Makes Haversack's content from its sources.");
// A command needs a public constructor without parameters, or CreateInstance throws.
var commands = typeof(StudioCommand)
    .Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(StudioCommand)) && !type.IsAbstract)
    .Select(type => (StudioCommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Name);
foreach (var command in commands)
    root.Subcommands.Add(command);
return root.Parse(args).Invoke();
