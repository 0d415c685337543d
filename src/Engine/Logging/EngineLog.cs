namespace Engine;

public enum LogSeverity
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null);

/// <summary>The log the engine's own services write to; appenders subscribe to <see cref="Written"/>.</summary>
public sealed class EngineLog
{
    /// <summary>The log services use when none is given to them.</summary>
    public static EngineLog Shared { get; set; } = new();

    public bool WritesToConsole { get; set; } = true;

    /// <summary>Raised on the writing thread for every entry.</summary>
    public event Action<LogEntry>? Written;

    public void Debug(string message) => Write(new LogEntry(LogSeverity.Debug, message));

    public void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public void Error(string message, Exception? exception = null) => Write(new LogEntry(LogSeverity.Error, message, exception));

    public void Write(LogEntry entry)
    {
        if (WritesToConsole)
        {
            var line = entry.Exception is null
                ? $"[{entry.Severity}] {entry.Message}"
                : $"[{entry.Severity}] {entry.Message}{Environment.NewLine}{entry.Exception}";
            (entry.Severity <= LogSeverity.Info ? Console.Out : Console.Error).WriteLine(line);
        }
        Written?.Invoke(entry);
    }
}
