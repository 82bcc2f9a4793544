namespace Haversack.Engine.Assets;

/// <summary>A content file is missing or wrong. The message names the file and the place.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
