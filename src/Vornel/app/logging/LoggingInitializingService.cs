public static class LoggingInitializingService
{
    private static ConsoleAppender? _appender;

    /// <summary>Registers the console appender; every call registers the one cached appender once more.</summary>
    public static void Initialize()
    {
        _appender ??= new ConsoleAppender(static () => (float)EngineClock.Frame.UnscaledTime);
        LogManager.AddAppender(_appender);
    }
}
