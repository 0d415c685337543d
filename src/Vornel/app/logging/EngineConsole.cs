using Engine;

/// <summary>The engine console every log line is written to; the host may route it elsewhere.</summary>
public static class EngineConsole
{
    public static IConsoleSink Sink
    {
        get => AmbientSink.Value;
        set => AmbientSink.Value = value;
    }

    private static readonly Ambient<IConsoleSink> AmbientSink = new(static () => new StandardConsoleSink());

    public static void Debug(string line) => Sink.Debug(line);

    public static void Info(string line) => Sink.Info(line);

    public static void Warning(string line) => Sink.Warning(line);

    public static void Error(string line) => Sink.Error(line);

    public static void Notice(string line) => Sink.Notice(line);
}
