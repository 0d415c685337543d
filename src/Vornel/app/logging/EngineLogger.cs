/// <summary>Writes straight to the engine console, without time, level tag or logger name.</summary>
public sealed class EngineLogger : ILogger
{
    public void Debug(string message) => EngineConsole.Debug(message);

    public void Info(string message) => EngineConsole.Info(message);

    public void Warn(string message) => EngineConsole.Warning(message);

    public void Error(string message) => EngineConsole.Error(message);

    public bool Assert(bool condition, string errorMessage)
    {
        if (!condition)
            Error(errorMessage);
        return condition;
    }

    public bool Assert(Func<bool> condition, string errorMessage) => Assert(condition(), errorMessage);
}
