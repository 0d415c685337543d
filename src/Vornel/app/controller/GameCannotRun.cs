using Engine;

/// <summary>
/// The end of a run whose packaged content is broken where the game cannot do without it: the error is logged
/// with the file and the reason, shown on screen in place of the game, and the program ends with a failure.
/// </summary>
public static class GameCannotRun
{
    private static readonly NamedLogger Log = new(typeof(GameCannotRun));

    /// <summary>True once a run has been ended; only the first report is shown.</summary>
    public static bool HasReported
    {
        get => AmbientHasReported.Value;
        private set => AmbientHasReported.Value = value;
    }

    private static readonly Ambient<bool> AmbientHasReported = new(static () => false);

    public static void StaticReset() => HasReported = false;

    /// <param name="what">Where it failed, for the log.</param>
    /// <param name="reason">Its message names the file and what is wrong with it.</param>
    public static void Report(string what, Exception reason)
    {
        var because = Because(reason);
        Log.Error($"{what}: {because}");
        // A start can fail before it sets logging up; the reason, and what came before it, are written all the same.
        LoggingInitializingService.InitializeUnlessLogging();
        if (HasReported)
            return;
        HasReported = true;
        AppScene.ShowFatalError($"The game cannot run.\n\n{because}");
        if (EngineHost.Current is { } host)
            host.ExitCode = EngineHost.FailureExitCode;
    }

    // An outer message often names only the asset that failed; the inner ones name the file inside it and the fault.
    private static string Because(Exception reason)
    {
        var lines = new List<string>();
        for (var error = reason; error is not null; error = error.InnerException)
            if (!lines.Exists(line => line.Contains(error.Message, StringComparison.Ordinal)))
                lines.Add(error.Message);
        return string.Join("\n", lines);
    }
}
