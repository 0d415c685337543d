namespace Engine;

/// <summary>Calls into Android plug-ins. There are none on the desktop: each call is logged and answers the default.</summary>
public static class AndroidPlugins
{
    public static void Call(string className, string method, params object?[] args) => Skip(className, method, args);

    public static T? Call<T>(string className, string method, params object?[] args)
    {
        Skip(className, method, args);
        return default;
    }

    /// <summary>
    /// As <see cref="Call(string, string, object?[])"/> for a call made again and again with one number, such as a
    /// vibration: its skip is logged at Debug, its text built only when the log keeps Debug.
    /// </summary>
    public static void CallOften(string className, string method, long argument)
    {
        var log = EngineLog.Shared;
        if (log.Takes(LogSeverity.Debug)) log.Debug(SkipMessage(className, method, [argument]));
    }

    private static void Skip(string className, string method, object?[] args) => EngineLog.Shared.Info(SkipMessage(className, method, args));

    private static string SkipMessage(string className, string method, object?[] args) =>
        $"Android plug-in call {className}.{method}({string.Join(", ", args)}) skipped: not on Android.";
}
