/*
 * Carries the parsed command line to Launcher.Play; a null WindowSize means that none was given.
 */
using System.Drawing;

namespace Haversack.Desktop;

internal sealed record LaunchOptions(string DataFolder, int Seed, Size? WindowSize, bool UseOpenGl);
