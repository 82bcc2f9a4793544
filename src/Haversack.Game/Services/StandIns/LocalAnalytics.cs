/*
 * Writes analytics events to a local journal, which exists only after EnableCollection; events
 * logged earlier are dropped without a message. Crash texts and exceptions need no such step and
 * go to the log as warnings.
 */
namespace Haversack.Game.Services;

/// <summary>Events go to a journal, and crash reports to the log.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private Journal? _journal;

    public void CheckDependencies(Action<string?> answer) => GameExtension.WaitNewFrame(null, () => answer(null));

    public void EnableCollection() => _journal = new Journal(FileName);

    public void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters) =>
        _journal?.Append(name, parameters);

    public void LogToCrashReport(string text) => Log.Warning($"[CrashReport] {text}");

    public void RecordException(Exception exception) => LogToCrashReport(exception.ToString());
}
