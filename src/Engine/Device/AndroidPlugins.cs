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

    private static void Skip(string className, string method, object?[] args) =>
        EngineLog.Shared.Info($"Android plug-in call {className}.{method}({string.Join(", ", args)}) skipped: not on Android.");
}
