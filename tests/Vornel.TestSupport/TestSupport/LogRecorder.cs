using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>
/// One appender for each test (the library never removes appenders and keeps them per scope); a test reads the
/// messages of the logger names it owns.
/// </summary>
public sealed class LogRecorder : ILogAppender
{
    private static readonly Ambient<LogRecorder> SharedRecorder = new(static () =>
    {
        var recorder = new LogRecorder();
        LogManager.AddAppender(recorder);
        return recorder;
    });

    private readonly Lock _gate = new();
    private readonly List<(string Logger, LogLevel Level, string Message)> _messages = [];

    private LogRecorder()
    {
    }

    public static LogRecorder Shared => SharedRecorder.Value;

    public void Append(LogSource source, LogLevel level, string message)
    {
        lock (_gate)
            _messages.Add((source.Name, level, message));
    }

    public IReadOnlyList<(LogLevel Level, string Message)> MessagesOf(string loggerName)
    {
        lock (_gate)
            return _messages.Where(m => m.Logger == loggerName).Select(m => (m.Level, m.Message)).ToList();
    }
}
