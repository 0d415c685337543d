/// <summary>Receives every message of every named logger.</summary>
public interface ILogAppender
{
    void Append(LogSource source, LogLevel level, string message);
}
