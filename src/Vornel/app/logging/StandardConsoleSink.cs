/// <summary>Information and warnings to standard output, errors to standard error.</summary>
public sealed class StandardConsoleSink : IConsoleSink
{
    public void Info(string line) => Console.Out.WriteLine(line);

    public void Warning(string line) => Console.Out.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine(line);
}
