namespace Haversack.Engine;

public static class Log
{
    public static void Info(string text) => Run.Current.Host.Logger.Information("{Text:l}", text);

    public static void Warning(string text) => Run.Current.Host.Logger.Warning("{Text:l}", text);

    /// <summary>Something that should never happen. It fails a playtest.</summary>
    public static void Error(string text) => Run.Current.Host.Logger.Error("{Text:l}", text);
}
