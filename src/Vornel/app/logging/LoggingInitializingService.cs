using Engine;

public static class LoggingInitializingService
{
    private static readonly Ambient<ConsoleAppender?> SharedAppender = new(static () => null);

    /// <summary>Registers the console appender; every call registers the one cached appender once more.</summary>
    public static void Initialize()
    {
        SharedAppender.Value ??= new ConsoleAppender(static () => (float)EngineClock.Frame.UnscaledTime);
        LogManager.AddAppender(SharedAppender.Value);
    }
}
