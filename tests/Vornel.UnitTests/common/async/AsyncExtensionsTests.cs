/*
 * Pins down how WaitForFrame and FireAndForget behave under a ManualSynchronizationContext, which
 * runs posted work only when a test calls RunPass. The usual pattern is to start the call inside
 * an Install scope, so that it picks up the scheduler, then leave the scope and run passes by
 * hand. Handler calls land in local lists, while errors raised on the scheduler are read from
 * UnhandledErrors. The cancellation test installs no scheduler and checks its result straight
 * after the call.
 */
namespace Vornel.Tests.common.async;

public class AsyncExtensionsTests
{
    /// <summary>
    /// Negative counts act like zero, and one pass is added to the count: -3 and 0 need 1 pass, 4
    /// needs 5.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 5)]
    public void Waiting_for_frames_takes_one_pass_more_than_asked(int frameCount, int passes)
    {
        var scheduler = new ManualSynchronizationContext();
        Task wait;
        using (scheduler.Install())
            wait = AsyncExtensions.WaitForFrame(frameCount);

        for (var pass = 0; pass < passes; pass++)
        {
            // Checked before every pass, so a wait that ends too early fails as surely as one that
            // ends late.
            Assert.False(wait.IsCompleted);
            scheduler.RunPass();
        }

        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_goes_to_the_handler_once_and_is_raised_on_the_scheduler_only_when_asked(bool rethrow)
    {
        var scheduler = new ManualSynchronizationContext();
        var error = new InvalidOperationException("boom");
        var seen = new List<Exception>();

        using (scheduler.Install())
            Task.FromException(error).FireAndForget(seen.Add, rethrow);
        scheduler.RunPass();

        Assert.Equal([error], seen);
        // The handler sees the error in both cases; only the rethrow flag decides whether the
        // scheduler gets it too.
        Assert.Equal(rethrow ? [error] : [], scheduler.UnhandledErrors);
    }

    [Fact]
    public void The_forgotten_task_resumes_on_the_scheduler_and_a_success_reports_nothing()
    {
        var scheduler = new ManualSynchronizationContext();
        var work = new TaskCompletionSource();
        var seen = new List<Exception>();

        using (scheduler.Install())
            work.Task.FireAndForget(seen.Add);
        // Completed outside the Install scope, yet the continuation is still posted to the
        // scheduler captured earlier, so nothing is seen until the pass runs.
        work.SetException(new TimeoutException());

        Assert.Empty(seen);
        scheduler.RunPass();
        Assert.IsType<TimeoutException>(Assert.Single(seen));

        using (scheduler.Install())
            Task.CompletedTask.FireAndForget(seen.Add);
        scheduler.RunPass();
        // The single entry is still the earlier timeout; the successful task added none.
        Assert.Single(seen);
    }

    [Fact]
    public void A_cancelled_task_counts_as_failed()
    {
        var seen = new List<Exception>();

        Task.FromCanceled(new CancellationToken(true)).FireAndForget(seen.Add, rethrowException: false);

        Assert.IsType<TaskCanceledException>(Assert.Single(seen));
    }

    [Fact]
    public void A_failing_handler_is_raised_on_the_scheduler()
    {
        var scheduler = new ManualSynchronizationContext();
        var handlerError = new ApplicationException("handler");

        using (scheduler.Install())
            Task.FromException(new InvalidOperationException()).FireAndForget(_ => throw handlerError, rethrowException: false);
        scheduler.RunPass();

        // Turning rethrowing off covers the task's own error only: the handler's exception still
        // surfaces, without the InvalidOperationException that led to it.
        Assert.Equal([handlerError], scheduler.UnhandledErrors);
    }

    /// <summary>
    /// A filter answer of true settles the error, so it is neither recovered nor raised, even when
    /// its type matches. On false, a FormatException goes to the recovery handler and other types
    /// are raised.
    /// </summary>
    [Theory]
    [InlineData(true, typeof(FormatException), false, false)]
    [InlineData(true, typeof(InvalidOperationException), false, false)]
    [InlineData(false, typeof(FormatException), true, false)]
    [InlineData(false, typeof(InvalidOperationException), false, true)]
    public void Typed_recovery_asks_the_error_filter_first(bool filterAnswer, Type errorType, bool recovered, bool raised)
    {
        var scheduler = new ManualSynchronizationContext();
        var error = (Exception)Activator.CreateInstance(errorType)!;
        var asked = new List<Exception>();
        var recoveries = new List<FormatException>();

        using (scheduler.Install())
        {
            Task.FromException(error).FireAndForget<FormatException>(recoveries.Add, ex =>
            {
                asked.Add(ex);
                return filterAnswer;
            });
        }
        scheduler.RunPass();

        Assert.Equal([error], asked);
        Assert.Equal(recovered, recoveries.Count == 1);
        Assert.Equal(raised ? [error] : [], scheduler.UnhandledErrors);
    }
}
