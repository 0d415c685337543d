/// <summary>A named logger of the logging library; one object per name.</summary>
public sealed class LogSource
{
    internal LogSource(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public void Log(LogLevel level, string message) => LogManager.Dispatch(this, level, message);
}
