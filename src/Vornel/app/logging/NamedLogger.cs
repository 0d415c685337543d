/// <summary>Logs through the library logger of its name, so it writes what that logger writes.</summary>
public sealed class NamedLogger : ILogger
{
    private readonly LogSource _logger;

    public NamedLogger(string loggerName)
    {
        _logger = LogManager.GetLogger(loggerName);
    }

    /// <summary>The logger named after the owner's full type name.</summary>
    public NamedLogger(Type owner)
    {
        _logger = LogManager.GetLogger(owner);
    }

    public void Trace(string message) => _logger.Log(LogLevel.Trace, message);

    public void Debug(string message) => _logger.Log(LogLevel.Debug, message);

    public void Info(string message) => _logger.Log(LogLevel.Info, message);

    public void Warn(string message) => _logger.Log(LogLevel.Warn, message);

    public void Error(string message) => _logger.Log(LogLevel.Error, message);

    public void Fatal(string message) => _logger.Log(LogLevel.Fatal, message);

    public bool Assert(bool condition, string errorMessage)
    {
        if (!condition)
            Error(errorMessage);
        return condition;
    }

    public bool Assert(Func<bool> condition, string errorMessage) => Assert(condition(), errorMessage);
}
