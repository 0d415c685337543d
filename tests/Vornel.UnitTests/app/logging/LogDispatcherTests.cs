namespace Vornel.Tests.app.logging;

public class LogDispatcherTests
{
    private sealed class Recorder : ILogAppender
    {
        public List<(string Logger, LogLevel Level, string Message)> Messages { get; } = [];

        public void Append(LogSource source, LogLevel level, string message) => Messages.Add((source.Name, level, message));
    }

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
        Assert.Equal(["late"], second.Messages.Select(m => m.Message));
    }

    [Fact]
    public void A_full_backlog_keeps_the_newest_messages_and_says_how_many_were_dropped()
    {
        var dispatcher = new LogDispatcher();
        var appender = new Recorder();

        for (var i = 0; i < LogDispatcher.BacklogLimit + 5; i++)
            dispatcher.Dispatch(Source, LogLevel.Info, $"line {i}");
        dispatcher.AddAppender(appender);

        Assert.Equal(LogDispatcher.BacklogLimit + 1, appender.Messages.Count);
        Assert.Equal((LogLevel.Warn, "5 messages written before logging was set up were dropped."),
            (appender.Messages[0].Level, appender.Messages[0].Message));
        Assert.Equal("line 5", appender.Messages[1].Message);
        Assert.Equal($"line {LogDispatcher.BacklogLimit + 4}", appender.Messages[^1].Message);
    }
}
