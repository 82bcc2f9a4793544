/*
 * Adds each PlaytestCommand found by reflection and returns the chosen command's exit code.
 */
using System.CommandLine;
using Haversack.Playtesting;

var root = new RootCommand("Plays Haversack without a window, on a simulated clock.");
foreach (var command in Subclasses.Of<PlaytestCommand>())
    root.Add(command);
return root.Parse(args).Invoke();
