/// <summary>Debug lines, information and warnings to standard output, errors to standard error.</summary>
#pragma warning disable RS0030 // the log is the one writer to the console
public sealed class StandardConsoleSink : IConsoleSink
{
    public void Debug(string line) => Console.Out.WriteLine(line);

    public void Info(string line) => Console.Out.WriteLine(line);

    public void Warning(string line) => Console.Out.WriteLine(line);

    public void Error(string line) => Console.Error.WriteLine(line);
}
#pragma warning restore RS0030
