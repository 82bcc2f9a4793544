/*
 * Gives the networks one logging call with interchangeable receivers, which LoggerFactory builds
 * from a LoggerType. AnalyticsLogger forwards a message as the name of an analytics event, while
 * NoLogger and DebugLogger drop it. AllLogger passes it on to one logger of each other kind.
 */
namespace Haversack.Game.Services;

public enum LoggerType
{
    NoLog,
    Debug,
    Analytics,
    All,
}

/// <summary>Takes the networks' diagnostic messages. None of the loggers has an output at present.</summary>
public interface IAdsLogger
{
    void Log(string message, params ReadOnlySpan<(string Name, object? Value)> parameters);
}

public sealed class NoLogger : IAdsLogger
{
    public void Log(string message, params ReadOnlySpan<(string Name, object? Value)> parameters) { }
}

public sealed class DebugLogger : IAdsLogger
{
    public void Log(string message, params ReadOnlySpan<(string Name, object? Value)> parameters) { }
}

public sealed class AnalyticsLogger : IAdsLogger
{
    public void Log(string message, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        AnalyticsUtils.LogEventsAPI(message, parameters);
}

public sealed class AllLogger : IAdsLogger
{
    /// <summary>
    /// All is left out because creating it here would build another AllLogger, and so on without
    /// end.
    /// </summary>
    private readonly List<IAdsLogger> _others =
    [
        .. Enum.GetValues<LoggerType>().Where(type => type != LoggerType.All).Select(LoggerFactory.CreateLogger),
    ];

    public void Log(string message, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        foreach (var logger in _others)
            logger.Log(message, parameters);
    }
}
