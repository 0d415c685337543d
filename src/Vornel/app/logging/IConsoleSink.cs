/// <summary>Where console lines end up, by severity.</summary>
public interface IConsoleSink
{
    void Debug(string line);

    void Info(string line);

    void Warning(string line);

    void Error(string line);

    /// <summary>A line for whoever watches the console, whatever else it leaves out: that the game is ready.</summary>
    void Notice(string line) => Info(line);
}
