namespace Engine;

public enum LogSeverity
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    /// <summary>The message, and the exception below it when there is one.</summary>
    public string Text => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}

/// <summary>
/// The one log the engine's own services write to. Whatever runs above the engine subscribes to
/// <see cref="Written"/> and may then turn <see cref="WritesToConsole"/> off to own the output.
/// </summary>
public sealed class EngineLog
{
    /// <summary>The log services use when none is given to them.</summary>
    public static EngineLog Shared
    {
        get => AmbientShared.Value;
        set => AmbientShared.Value = value;
    }

    private static readonly Ambient<EngineLog> AmbientShared = new(static () => new EngineLog());

    public bool WritesToConsole { get; set; } = true;

    /// <summary>Entries below it are dropped.</summary>
    public LogSeverity Least { get; set; } = LogSeverity.Debug;

    /// <summary>Whether an entry of <paramref name="severity"/> is kept: a caller asks before it builds a text made often.</summary>
    public bool Takes(LogSeverity severity) => severity >= Least;

    /// <summary>Raised on the writing thread for every entry.</summary>
    public event Action<LogEntry>? Written;

    public void Debug(string message) => Write(new LogEntry(LogSeverity.Debug, message));

    public void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public void Error(string message, Exception? exception = null) => Write(new LogEntry(LogSeverity.Error, message, exception));

    public void Write(LogEntry entry)
    {
        if (!Takes(entry.Severity)) return;
        if (WritesToConsole)
            (entry.Severity is LogSeverity.Debug or LogSeverity.Info ? Console.Out : Console.Error)
                .WriteLine($"[{entry.Severity}] {entry.Text}");
        Written?.Invoke(entry);
    }
}
