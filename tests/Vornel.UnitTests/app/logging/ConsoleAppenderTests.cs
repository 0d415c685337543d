/*
 * Checks the text and severity of console lines and how the appender gets registered. The first
 * tests call ConsoleAppender directly with a fixed time. The last two go through
 * LoggingInitializingService and count the lines of one logger in a ConsoleCapture, because each
 * registered appender writes its own copy of a message.
 */
namespace Vornel.Tests.app.logging;

public class ConsoleAppenderTests
{
    [Theory]
    [InlineData(59.9f, LogLevel.Info, "[00:59.900][Info] Logger: message")]
    [InlineData(60f, LogLevel.Debug, "[01:00.000][Debug] Logger: message")]
    [InlineData(75.25f, LogLevel.Warn, "[01:15.250][Warn] Logger: message")]
    [InlineData(3725f, LogLevel.Error, "[62:05.000][Error] Logger: message")]
    [InlineData(6001.5f, LogLevel.Fatal, "[100:01.500][Fatal] Logger: message")]
    [InlineData(0f, LogLevel.Trace, "[00:00.000][Trace] Logger: message")]
    public void Lines_carry_minutes_and_seconds_since_start_and_the_level(float seconds, LogLevel level, string expected)
    {
        // Minutes are never turned into hours: 3725 seconds are 62 minutes and 5 seconds. They are
        // padded to two digits and grow to a third, as 6001.5 seconds give 100:01.500.
        Assert.Equal(expected, ConsoleAppender.FormatLine(seconds, "Logger", level, "message"));
    }

    [Theory]
    [InlineData(LogLevel.Trace, "Info")]
    [InlineData(LogLevel.Debug, "Info")]
    [InlineData(LogLevel.Info, "Info")]
    [InlineData(LogLevel.Warn, "Warning")]
    [InlineData(LogLevel.Error, "Error")]
    [InlineData(LogLevel.Fatal, "Error")]
    public void Each_level_is_written_with_its_severity(LogLevel level, string severity)
    {
        using var console = new ConsoleCapture();

        // The appender takes its time from the delegate, so 75.25 seconds fix the prefix at
        // 01:15.250.
        new ConsoleAppender(() => 75.25f).Append(LogManager.GetLogger("GenericWebViewPopup"), level, "text");

        Assert.Equal((severity, $"[01:15.250][{level}] GenericWebViewPopup: text"), Assert.Single(console.Lines));
    }

    [Theory]
    [InlineData(LogLevel.On)]
    [InlineData(LogLevel.Off)]
    public void Threshold_values_write_nothing(LogLevel level)
    {
        using var console = new ConsoleCapture();

        // On and Off have the type of a level but are no level of a message, so they must not fall
        // through to some default severity.
        new ConsoleAppender(() => 1f).Append(LogManager.GetLogger("Thresholds"), level, "text");

        Assert.Empty(console.Lines);
    }

    [Fact]
    public void Initialising_registers_the_one_appender_once_more_per_call()
    {
        const string name = "ConsoleAppenderTests.Initialise";
        using var console = new ConsoleCapture();
        var logger = new NamedLogger(name);
        // Counts by logger name, so lines other loggers write to the console do not disturb the
        // result.
        int LinesOfLogger() => console.Lines.Count(line => line.Line.Contains($"] {name}: "));

        // The test's own logging starts with no appender, so "a" waits for the first one.
        logger.Info("a");
        Assert.Equal(0, LinesOfLogger());
        LoggingInitializingService.Initialize();
        logger.Info("b");
        // One line each for "a", kept until the appender came, and "b".
        Assert.Equal(2, LinesOfLogger());
        LoggingInitializingService.Initialize();
        logger.Info("c");
        // The second call registered the appender again, so "c" is written twice: 2 + 2 = 4. The
        // earlier lines are not repeated.
        Assert.Equal(4, LinesOfLogger());
    }

    [Fact]
    public void Initialising_unless_logging_registers_the_appender_only_while_none_takes_the_lines()
    {
        const string name = "ConsoleAppenderTests.Unless";
        using var console = new ConsoleCapture();
        var logger = new NamedLogger(name);

        logger.Error("before");
        // The first call finds no appender and registers one, which releases "before". The second
        // finds it and does nothing; otherwise "after" would show twice.
        LoggingInitializingService.InitializeUnlessLogging();
        LoggingInitializingService.InitializeUnlessLogging();
        logger.Info("after");

        // Cuts each line after its first colon followed by a space. The colon in the time has no
        // space after it, so what remains is the message.
        Assert.Equal(["before", "after"], console.Lines.Where(line => line.Line.Contains($"] {name}: "))
            .Select(line => line.Line[(line.Line.IndexOf(": ", StringComparison.Ordinal) + 2)..]));
    }
}
