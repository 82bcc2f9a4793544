/*
 * Parses the command line, runs the game through Launcher.Play and returns its exit code.
 */
using Haversack.Desktop;

return new GameCommand(Launcher.Play).Parse(args).Invoke();
