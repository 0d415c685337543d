/*
 * Checks how LogManager names and shares its loggers, and that NamedLogger writes through them.
 * Messages are read back from the shared LogRecorder by logger name. The tests that compare a
 * complete list of messages therefore use a logger name of their own, or lines from other tests
 * would mix in.
 */
namespace Vornel.Tests.app.logging;

public class LoggerTests
{
    [Fact]
    public void A_name_always_gives_the_same_library_logger()
    {
        Assert.Same(LogManager.GetLogger("LoggerTests.Same"), LogManager.GetLogger("LoggerTests.Same"));
        Assert.Same(LogManager.GetLogger("Vornel.Tests.app.logging.LoggerTests"), LogManager.GetLogger(typeof(LoggerTests)));
    }

    [Theory]
    [InlineData(typeof(LoggerTests), "Vornel.Tests.app.logging.LoggerTests")]
    [InlineData(typeof(Tavrin.Vornel.Profiling.PerformanceService), "Tavrin.Vornel.Profiling.PerformanceService")]
    [InlineData(typeof(Singleton<LoggerTests>), "Singleton<Vornel.Tests.app.logging.LoggerTests>")]
    [InlineData(typeof(Dictionary<string, List<int>>), "System.Collections.Generic.Dictionary<System.String,System.Collections.Generic.List<System.Int32>>")]
    [InlineData(typeof(Nested), "Vornel.Tests.app.logging.LoggerTests+Nested")]
    public void Loggers_of_types_are_named_after_the_full_type_name(Type type, string name)
    {
        // Generic arguments are written in angle brackets with their own full names, at any depth
        // shown here, unlike Type.FullName with its arity marks and assembly names. A type without
        // a namespace gets no prefix, and a nested type follows its outer type after "+".
        Assert.Equal(name, LogManager.GetLogger(type).Name);
    }

    [Fact]
    public void Named_logger_passes_every_level_to_its_library_logger()
    {
        const string name = "LoggerTests.Levels";
        var recorder = LogRecorder.Shared;
        var logger = new NamedLogger(name);

        logger.Trace("t");
        logger.Debug("d");
        logger.Info("i");
        logger.Warn("w");
        logger.Error("e");
        logger.Fatal("f");
        // Written to the library logger directly. It lands at the end of the same list, so both
        // ways share one logger.
        LogManager.GetLogger(name).Log(LogLevel.Info, "library");

        Assert.Equal(
            [(LogLevel.Trace, "t"), (LogLevel.Debug, "d"), (LogLevel.Info, "i"), (LogLevel.Warn, "w"), (LogLevel.Error, "e"), (LogLevel.Fatal, "f"), (LogLevel.Info, "library")],
            recorder.MessagesOf(name));
    }

    [Fact]
    public void Assert_logs_only_a_false_condition_and_returns_it()
    {
        const string name = "LoggerTests.Assert";
        var recorder = LogRecorder.Shared;
        var logger = new NamedLogger(name);
        var calls = 0;

        Assert.True(logger.Assert(true, "quiet"));
        Assert.False(logger.Assert(false, "loud"));
        // The first evaluation gives 1 > 1, which is false; a second would give true. The count of
        // 1 below confirms the single evaluation.
        Assert.False(logger.Assert(() => ++calls > 1, "counted"));

        Assert.Equal(1, calls);
        Assert.Equal([(LogLevel.Error, "loud"), (LogLevel.Error, "counted")], recorder.MessagesOf(name));
    }

    [Fact]
    public void A_logger_for_an_owner_type_uses_the_owners_name()
    {
        var recorder = LogRecorder.Shared;

        new NamedLogger(typeof(Nested)).Info("from the owner");

        // The owner type must give the same name as GetLogger does for that type, with "+" before
        // the nested class.
        Assert.Contains((LogLevel.Info, "from the owner"), recorder.MessagesOf("Vornel.Tests.app.logging.LoggerTests+Nested"));
    }

    private sealed class Nested;
}
