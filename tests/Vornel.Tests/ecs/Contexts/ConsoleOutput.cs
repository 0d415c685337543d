namespace Vornel.Tests.ecs;

/// <summary>Captures what code writes to the console; tests that do so share a collection so they never overlap.</summary>
public static class ConsoleOutput
{
    public const string Name = "Console output";

    public static string Of(Action write)
    {
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        try
        {
            write();
        }
        finally
        {
            Console.SetOut(console);
        }
        return output.ToString().Replace("\r\n", "\n");
    }
}

[CollectionDefinition(ConsoleOutput.Name)]
public sealed class ConsoleOutputCollection;
