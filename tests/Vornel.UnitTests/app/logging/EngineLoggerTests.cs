/*
 * Checks EngineLogger, which writes messages to the console without time, level or name, and
 * compares a NamedLogger with the library logger of the same name.
 */
namespace Vornel.Tests.app.logging;

public class EngineLoggerTests
{
    [Fact]
    public void Engine_logger_writes_bare_messages_at_their_own_severity()
    {
        using var console = new ConsoleCapture();
        var logger = new EngineLogger();

        logger.Debug("same");
        logger.Info("same");
        logger.Warn("careful");
        logger.Error("broken");

        // Equal texts in a row are both kept, and each keeps its own severity.
        Assert.Equal([("Debug", "same"), ("Info", "same"), ("Warning", "careful"), ("Error", "broken")], console.Lines);
    }

    [Fact]
    public void Engine_logger_asserts_like_the_named_logger()
    {
        using var console = new ConsoleCapture();
        var logger = new EngineLogger();
        var calls = 0;

        Assert.True(logger.Assert(true, "quiet"));
        // The condition is false at its first evaluation (0 > 0) and would be true at a second, so
        // the result and the count both show that it ran once.
        Assert.False(logger.Assert(() => calls++ > 0, "failed"));

        Assert.Equal(1, calls);
        Assert.Equal([("Error", "failed")], console.Lines);
    }

    [Fact]
    public void A_named_logger_and_its_library_logger_write_identical_lines()
    {
        const string name = "EngineLoggerTests.Identical";
        var recorder = LogRecorder.Shared;
        using var console = new ConsoleCapture();
        var appender = new ConsoleAppender(() => 12.5f);
        var recorded = new List<string>();

        new NamedLogger(name).Warn("same words");
        LogManager.GetLogger(name).Log(LogLevel.Warn, "same words");
        // Both recorded messages pass through one appender with a fixed time, so any difference
        // between the lines would come from the loggers.
        foreach (var (level, message) in recorder.MessagesOf(name))
            appender.Append(LogManager.GetLogger(name), level, message);

        var lines = console.Lines.Where(line => line.Line.StartsWith("[00:12.500]")).ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal(lines[0], lines[1]);
    }
}
