/*
 * Checks how LogDispatcher treats messages that arrive before any appender is there. They wait in
 * a backlog of limited size, which goes to the first appender added; after that, messages go
 * directly to the appenders. Each test makes its own dispatcher, so the backlog starts empty.
 */
namespace Vornel.Tests.app.logging;

public class LogDispatcherTests
{
    private sealed class Recorder : ILogAppender
    {
        public List<(string Logger, LogLevel Level, string Message)> Messages { get; } = [];

        public void Append(LogSource source, LogLevel level, string message) => Messages.Add((source.Name, level, message));
    }

    /// <summary>
    /// Only labels the messages. They are handed to the test's dispatcher directly and do not pass
    /// through this logger.
    /// </summary>
    private static readonly LogSource Source = LogManager.GetLogger("LogDispatcherTests");

    [Fact]
    public void Messages_before_the_first_appender_reach_it_in_order_and_later_ones_go_straight_through()
    {
        var dispatcher = new LogDispatcher();
        var first = new Recorder();
        var second = new Recorder();

        dispatcher.Dispatch(Source, LogLevel.Error, "early");
        dispatcher.Dispatch(Source, LogLevel.Info, "also early");
        dispatcher.AddAppender(first);
        dispatcher.AddAppender(second);
        dispatcher.Dispatch(Source, LogLevel.Warn, "late");

        Assert.Equal(["early", "also early", "late"], first.Messages.Select(m => m.Message));
        Assert.Equal((LogLevel.Error, "early"), (first.Messages[0].Level, first.Messages[0].Message));
        // The backlog was used up by the first appender, so the second gets only what comes after
        // it was added.
        Assert.Equal(["late"], second.Messages.Select(m => m.Message));
    }

    [Fact]
    public void A_full_backlog_keeps_its_first_and_last_messages_and_says_how_many_were_dropped_between()
    {
        var dispatcher = new LogDispatcher();
        var appender = new Recorder();
        const int half = LogDispatcher.BacklogLimit / 2;

        // Five messages more than fit, so exactly five must be lost.
        for (var i = 0; i < LogDispatcher.BacklogLimit + 5; i++)
            dispatcher.Dispatch(Source, LogLevel.Info, $"line {i}");
        dispatcher.AddAppender(appender);

        // Both halves of the backlog and the one notice between them.
        Assert.Equal(LogDispatcher.BacklogLimit + 1, appender.Messages.Count);
        Assert.Equal("line 0", appender.Messages[0].Message);
        Assert.Equal($"line {half - 1}", appender.Messages[half - 1].Message);
        Assert.Equal((LogLevel.Warn, "5 messages written before logging was set up were dropped here."),
            (appender.Messages[half].Level, appender.Messages[half].Message));
        // The numbers half to half + 4 were dropped, so half + 5 follows the notice. The last
        // number sent is the limit + 4.
        Assert.Equal($"line {half + 5}", appender.Messages[half + 1].Message);
        Assert.Equal($"line {LogDispatcher.BacklogLimit + 4}", appender.Messages[^1].Message);
    }

    [Fact]
    public void A_backlog_that_just_fits_drops_nothing()
    {
        var dispatcher = new LogDispatcher();
        var appender = new Recorder();

        // Exactly the limit is the largest count that loses nothing, and no notice may appear
        // among the lines.
        for (var i = 0; i < LogDispatcher.BacklogLimit; i++)
            dispatcher.Dispatch(Source, LogLevel.Info, $"line {i}");
        dispatcher.AddAppender(appender);

        Assert.Equal(Enumerable.Range(0, LogDispatcher.BacklogLimit).Select(i => $"line {i}"), appender.Messages.Select(m => m.Message));
    }
}
