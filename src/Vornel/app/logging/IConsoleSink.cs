/// <summary>Where console lines end up, by severity.</summary>
public interface IConsoleSink
{
    void Debug(string line);

    void Info(string line);

    void Warning(string line);

    void Error(string line);
}
