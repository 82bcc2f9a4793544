namespace Haversack.Game.Services;

public interface IAnalyticsSdk
{
    /// <summary>Answers in a later frame with what is missing, or with null.</summary>
    void CheckDependencies(Action<string?> answer);

    /// <summary>Turns on the collection of events and crash reports.</summary>
    void EnableCollection();

    void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters);

    void LogToCrashReport(string text);

    void RecordException(Exception exception);
}
