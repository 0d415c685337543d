/// <summary>
/// Hands each message to every appender. Messages written while no appender exists yet are kept, up to
/// <see cref="BacklogLimit"/> of them, and handed to the first appender when it comes, so start-up lines are never
/// lost to the order in which the app sets its logging up.
/// </summary>
internal sealed class LogDispatcher
{
    public const int BacklogLimit = 1000;

    private readonly Lock _gate = new();
    private readonly Queue<(LogSource Source, LogLevel Level, string Message)> _backlog = new();
    private ILogAppender[] _appenders = [];
    private int _dropped;

    public void AddAppender(ILogAppender appender)
    {
        lock (_gate)
        {
            _appenders = [.. _appenders, appender];
            if (_appenders.Length > 1)
                return;
            if (_dropped > 0)
                appender.Append(LogManager.GetLogger(typeof(LogDispatcher)), LogLevel.Warn,
                    $"{_dropped} messages written before logging was set up were dropped.");
            while (_backlog.TryDequeue(out var kept))
                appender.Append(kept.Source, kept.Level, kept.Message);
            _dropped = 0;
        }
    }

    public void Dispatch(LogSource source, LogLevel level, string message)
    {
        if (Volatile.Read(ref _appenders).Length == 0 && Keep(source, level, message))
            return;
        foreach (var appender in Volatile.Read(ref _appenders))
            appender.Append(source, level, message);
    }

    /// <summary>False when an appender came in the meantime, and the message should go to it.</summary>
    private bool Keep(LogSource source, LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_appenders.Length > 0)
                return false;
            if (_backlog.Count == BacklogLimit)
            {
                _backlog.Dequeue();
                _dropped++;
            }
            _backlog.Enqueue((source, level, message));
            return true;
        }
    }
}
