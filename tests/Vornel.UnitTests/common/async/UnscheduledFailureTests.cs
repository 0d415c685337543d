/*
 * Checks that, with no synchronization context to raise it on, a failure from FireAndForget is
 * written to the log as an error.
 */
namespace Vornel.Tests.common.async;

public class UnscheduledFailureTests
{
    [Fact]
    public void Without_a_scheduler_a_rethrown_failure_is_logged_as_an_error()
    {
        var recorder = LogRecorder.Shared;
        // The recorder is shared and may already hold entries, so the test counts them first and
        // later skips that many.
        var before = recorder.MessagesOf("AsyncExtensions").Count;
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            Task.FromException(new InvalidOperationException("lost work")).FireAndForget();
        }
        finally
        {
            // Restored even if the call throws, so that code running later on this thread keeps
            // its context.
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        var logged = recorder.MessagesOf("AsyncExtensions").Skip(before).Single();
        Assert.Equal(LogLevel.Error, logged.Level);
        Assert.Contains("lost work", logged.Message);
    }
}
