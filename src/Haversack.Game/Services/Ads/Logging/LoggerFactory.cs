/*
 * Turns a LoggerType into a new logger, and throws for a value without a case, so a new enum
 * member needs one here.
 */
namespace Haversack.Game.Services;

public static class LoggerFactory
{
    public static IAdsLogger CreateLogger(LoggerType type) =>
        type switch
        {
            LoggerType.NoLog => new NoLogger(),
            LoggerType.Debug => new DebugLogger(),
            LoggerType.Analytics => new AnalyticsLogger(),
            LoggerType.All => new AllLogger(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
