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

    /// <summary>
    /// Registers the console appender only while no appender takes the lines: for a run that ends, or fails, before
    /// start-up set logging up, so the lines kept till then are written after all.
    /// </summary>
    public static void InitializeUnlessLogging()
    {
        if (!LogManager.HasAppenders)
            Initialize();
    }
}
