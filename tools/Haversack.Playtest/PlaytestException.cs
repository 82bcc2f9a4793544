namespace Haversack.Playtesting;

/// <summary>A step could not be played, or the game logged an error.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
