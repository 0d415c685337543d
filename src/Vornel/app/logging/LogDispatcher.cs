/// <summary>
/// Hands each message to every appender. Messages written while no appender exists yet are kept and handed to the
/// first appender when it comes, so start-up lines are never lost to the order in which the app sets its logging up.
/// Past <see cref="BacklogLimit"/> the first half and the newest half are kept: the first lines say how the run
/// began, the last ones what it was doing when logging came (or the start failed).
/// </summary>
internal sealed class LogDispatcher
{
    public const int BacklogLimit = 1000;

    private readonly Lock _gate = new();
    private readonly List<(LogSource Source, LogLevel Level, string Message)> _first = [];
    private readonly Queue<(LogSource Source, LogLevel Level, string Message)> _last = new();
    private ILogAppender[] _appenders = [];
    private int _dropped;

    public bool HasAppenders => Volatile.Read(ref _appenders).Length > 0;

    public void AddAppender(ILogAppender appender)
    {
        lock (_gate)
        {
            _appenders = [.. _appenders, appender];
            if (_appenders.Length > 1)
                return;
            foreach (var kept in _first)
                appender.Append(kept.Source, kept.Level, kept.Message);
            if (_dropped > 0)
                appender.Append(LogManager.GetLogger(typeof(LogDispatcher)), LogLevel.Warn,
                    $"{_dropped} messages written before logging was set up were dropped here.");
            while (_last.TryDequeue(out var kept))
                appender.Append(kept.Source, kept.Level, kept.Message);
            _first.Clear();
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
            if (_first.Count < BacklogLimit / 2)
            {
                _first.Add((source, level, message));
                return true;
            }
            if (_last.Count == BacklogLimit - BacklogLimit / 2)
            {
                _last.Dequeue();
                _dropped++;
            }
            _last.Enqueue((source, level, message));
            return true;
        }
    }
}
