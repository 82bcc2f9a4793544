/*
 * Reports a data folder already in use, keeping the cause.
 */
namespace Haversack.Engine.Storage;

public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running on {folder}.", cause);
