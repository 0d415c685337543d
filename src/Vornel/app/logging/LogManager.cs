using System.Collections.Concurrent;
using Engine;

/// <summary>The logging library: named loggers and the appenders every message is handed to.</summary>
public static class LogManager
{
    private static readonly ConcurrentDictionary<string, LogSource> Loggers = new();
    private static readonly Ambient<LogDispatcher> SharedDispatcher = new(static () => new LogDispatcher());

    /// <summary>The logger of that name; asking twice for a name gives the same logger.</summary>
    public static LogSource GetLogger(string name) => Loggers.GetOrAdd(name, static n => new LogSource(n));

    /// <summary>The logger named after the type's full name (a type outside any namespace by its bare name).</summary>
    public static LogSource GetLogger(Type type) => GetLogger(FullName(type));

    /// <summary>From now on the appender receives every message; the first one also gets those written before it.</summary>
    public static void AddAppender(ILogAppender appender) => SharedDispatcher.Value.AddAppender(appender);

    /// <summary>True once an appender takes the messages; until then they are kept.</summary>
    public static bool HasAppenders => SharedDispatcher.Value.HasAppenders;

    internal static void Dispatch(LogSource source, LogLevel level, string message) =>
        SharedDispatcher.Value.Dispatch(source, level, message);

    /// <summary>Namespace, a dot and the name; generic arguments written out by their own full names.</summary>
    internal static string FullName(Type type)
    {
        var name = type.IsGenericType ? type.Name[..type.Name.IndexOf('`')] : type.Name;
        if (type.IsNested)
            name = FullName(type.DeclaringType!) + "+" + name;
        else if (!string.IsNullOrEmpty(type.Namespace))
            name = type.Namespace + "." + name;
        if (!type.IsGenericType)
            return name;
        var ownArguments = type.GetGenericArguments().Skip(type.IsNested ? type.DeclaringType!.GetGenericArguments().Length : 0);
        return $"{name}<{string.Join(",", ownArguments.Select(FullName))}>";
    }
}
