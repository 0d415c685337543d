using System.Globalization;

/// <summary>Writes each message to the engine console behind the minutes and seconds since the app started.</summary>
public sealed class ConsoleAppender : ILogAppender
{
    private readonly Func<float> _secondsSinceStart;

    /// <param name="secondsSinceStart">Real time since start: running while paused, blind to the time scale.</param>
    public ConsoleAppender(Func<float> secondsSinceStart)
    {
        _secondsSinceStart = secondsSinceStart;
    }

    public void Append(LogSource source, LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Trace or LogLevel.Debug or LogLevel.Info:
                EngineConsole.Info(FormatLine(_secondsSinceStart(), source.Name, level, message));
                break;
            case LogLevel.Warn:
                EngineConsole.Warning(FormatLine(_secondsSinceStart(), source.Name, level, message));
                break;
            case LogLevel.Error or LogLevel.Fatal:
                EngineConsole.Error(FormatLine(_secondsSinceStart(), source.Name, level, message));
                break;
        }
    }

    /// <summary>"[mm:ss.fff][Level] Logger: message"; the minutes field has no upper limit.</summary>
    internal static string FormatLine(float seconds, string loggerName, LogLevel level, string message)
    {
        var minutes = (int)(seconds / 60f);
        var rest = seconds % 60f;
        var body = string.Format(CultureInfo.InvariantCulture, "[{1}] {0}: {2}", loggerName, level, message);
        return string.Format(CultureInfo.InvariantCulture, "[{0:00}:{1:00.000}]{2}", minutes, rest, body);
    }
}
