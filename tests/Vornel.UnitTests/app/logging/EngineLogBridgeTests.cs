/*
 * Checks that EngineLogBridge passes the entries of an EngineLog on to the library logger and
 * takes over its console output.
 */
using Engine;

namespace Vornel.Tests.app.logging;

public class EngineLogBridgeTests
{
    [Fact]
    public void Engine_entries_reach_the_library_logger_Engine_at_their_level_and_leave_the_console_to_it()
    {
        var recorder = LogRecorder.Shared;
        var log = new EngineLog();
        var failure = new InvalidOperationException("boom");
        EngineLogBridge.Connect(log);
        try
        {
            log.Debug("bridge details");
            log.Info("bridge started");
            log.Warning("bridge slow");
            log.Error("bridge failed", failure);

            Assert.False(log.WritesToConsole);
            // The recorder is shared, so only messages with this test's prefix count. An exception
            // follows its message on a new line.
            Assert.Equal(
                [(LogLevel.Debug, "bridge details"), (LogLevel.Info, "bridge started"), (LogLevel.Warn, "bridge slow"),
                    (LogLevel.Error, $"bridge failed{Environment.NewLine}{failure}")],
                recorder.MessagesOf(EngineLogBridge.LoggerName).Where(m => m.Message.StartsWith("bridge ")));
        }
        finally
        {
            // Connecting the shared log again also releases this one, which then writes to the
            // console itself.
            EngineLogBridge.Connect(EngineLog.Shared);
        }
        Assert.True(log.WritesToConsole);
    }
}
