using System.Globalization;
using Serilog.Core;
using Serilog.Events;

namespace Haversack.Playtesting;

public sealed class LogRecorder : ILogEventSink
{
    private const int LinesKept = 5000;

    private readonly Queue<string> lines = [];
    private readonly Queue<PlaytestException> errors = [];

    /// <summary>The latest lines of every level, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    void ILogEventSink.Emit(LogEvent logged)
    {
        var text = logged.RenderMessage(CultureInfo.InvariantCulture);
        if (logged.Exception is not null)
            text += $": {logged.Exception.Message}";
        if (lines.Count == LinesKept)
            lines.Dequeue();
        lines.Enqueue(text);
        if (logged.Level >= LogEventLevel.Error)
            errors.Enqueue(new PlaytestException($"The game logged an error. {text}", logged.Exception));
    }

    /// <summary>Throws the first error logged since the last call; the later ones are mostly its echoes.</summary>
    internal void ThrowIfFailed()
    {
        if (!errors.TryDequeue(out var first))
            return;
        errors.Clear();
        throw first;
    }
}
