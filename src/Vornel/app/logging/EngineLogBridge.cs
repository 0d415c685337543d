using Engine;

/// <summary>
/// Routes the engine's log into the logging library under the logger "Engine", so engine lines reach the same
/// appenders, in the same format, as the app's own, and are kept like them until an appender exists.
/// </summary>
public static class EngineLogBridge
{
    public const string LoggerName = "Engine";

    private static readonly Lock Gate = new();
    private static readonly Ambient<EngineLog?> Connected = new(static () => null);

    /// <summary>Takes over <paramref name="log"/>'s output; connecting the connected log again changes nothing.</summary>
    public static void Connect(EngineLog log)
    {
        lock (Gate)
        {
            if (ReferenceEquals(Connected.Value, log))
                return;
            if (Connected.Value is { } previous)
            {
                previous.Written -= Forward;
                previous.WritesToConsole = true;
            }
            log.WritesToConsole = false;
            log.Written += Forward;
            Connected.Value = log;
        }
    }

    private static void Forward(LogEntry entry) =>
        LogManager.GetLogger(LoggerName).Log(LevelOf(entry.Severity), entry.Text);

    private static LogLevel LevelOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Debug => LogLevel.Debug,
        LogSeverity.Info => LogLevel.Info,
        LogSeverity.Warning => LogLevel.Warn,
        _ => LogLevel.Error,
    };
}
