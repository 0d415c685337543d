/*
 * Checks what subscribers of the log's event receive. Each test collects entries in a list and
 * compares the whole list, so a missing, extra or reordered entry fails.
 */
namespace Engine.Tests.Logging;

public class EngineLogTests
{
    [Fact]
    public void Appenders_receive_every_entry_with_its_severity_and_exception()
    {
        var log = new EngineLog { WritesToConsole = false };
        var entries = new List<LogEntry>();
        log.Written += entries.Add;
        var failure = new InvalidOperationException("boom");
        log.Debug("details");
        log.Info("started");
        log.Warning("slow");
        log.Error("failed", failure);
        // Entries compare by content, so freshly built ones can stand for those received; the
        // exception must be the one passed in.
        Assert.Equal(
            [new LogEntry(LogSeverity.Debug, "details"), new LogEntry(LogSeverity.Info, "started"), new LogEntry(LogSeverity.Warning, "slow"), new LogEntry(LogSeverity.Error, "failed", failure)],
            entries);
    }

    [Fact]
    public void Entries_below_the_least_severity_are_dropped()
    {
        var log = new EngineLog { WritesToConsole = false, Least = LogSeverity.Warning };
        var entries = new List<LogEntry>();
        log.Written += entries.Add;
        log.Debug("details");
        log.Info("started");
        log.Warning("slow");
        Assert.Equal([new LogEntry(LogSeverity.Warning, "slow")], entries);
        // The least severity is itself let through, as the kept warning shows; the same threshold
        // can be asked about without writing an entry.
        Assert.False(log.Takes(LogSeverity.Info));
        Assert.True(log.Takes(LogSeverity.Error));
    }
}
