/*
 * Takes the place of the engine's console sink on construction and puts the earlier sink back on
 * dispose. In between, each line is kept with its severity and is not passed on to the earlier
 * sink.
 */
namespace Vornel.Tests.TestSupport;

/// <summary>Routes the engine console into a list for the life of the object.</summary>
public sealed class ConsoleCapture : IConsoleSink, IDisposable
{
    private readonly IConsoleSink _previous;
    private readonly Lock _gate = new();
    private readonly List<(string Severity, string Line)> _lines = [];

    public ConsoleCapture()
    {
        _previous = EngineConsole.Sink;
        EngineConsole.Sink = this;
    }

    public IReadOnlyList<(string Severity, string Line)> Lines
    {
        get
        {
            // A copy taken under the lock lets a test enumerate the lines while other threads
            // still log.
            lock (_gate)
                return [.. _lines];
        }
    }

    public void Debug(string line) => Add("Debug", line);

    public void Info(string line) => Add("Info", line);

    public void Warning(string line) => Add("Warning", line);

    public void Error(string line) => Add("Error", line);

    public void Dispose() => EngineConsole.Sink = _previous;

    private void Add(string severity, string line)
    {
        lock (_gate)
            _lines.Add((severity, line));
    }
}
