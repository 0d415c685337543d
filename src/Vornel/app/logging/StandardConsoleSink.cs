/// <summary>Debug lines, information and warnings to standard output, errors to standard error.</summary>
public sealed class StandardConsoleSink : IConsoleSink
{
    public void Debug(string line) => Console.Out.WriteLine(line);

    public void Info(string line) => Console.Out.WriteLine(line);

    public void Warning(string line) => Console.Out.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine(line);
}
