/*
 * Puts a log that stays off the console in place of the shared one and gathers each entry written
 * to it, until dispose restores the earlier log. PluginCalls works on a snapshot from Entries and
 * picks out calls by their message text.
 */
using Engine;

namespace Vornel.Tests.TestSupport;

/// <summary>Installs a silent shared engine log that records its messages, and puts the previous one back.</summary>
public sealed class EngineLogCapture : IDisposable
{
    private readonly EngineLog _previous = EngineLog.Shared;
    private readonly Lock _gate = new();
    private readonly List<LogEntry> _entries = [];

    public EngineLogCapture()
    {
        var log = new EngineLog { WritesToConsole = false };
        log.Written += entry =>
        {
            lock (_gate)
                _entries.Add(entry);
        };
        // The log becomes shared only after its handler is attached, so entries written through it
        // from the start are recorded.
        EngineLog.Shared = log;
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
                return [.. _entries];
        }
    }

    /// <summary>The plug-in calls made, as "Class.method(arguments)".</summary>
    public IReadOnlyList<string> PluginCalls(string className) =>
        Entries.Select(e => e.Message)
            .Where(m => m.StartsWith($"Android plug-in call {className}.", StringComparison.Ordinal))
            .Select(m => m["Android plug-in call ".Length..m.IndexOf(" skipped", StringComparison.Ordinal)])
            .ToList();

    public void Dispose() => EngineLog.Shared = _previous;
}
