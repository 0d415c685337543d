/*
 * Tests the wait object that lets an engine routine yield on a Task, built either by AsRoutine or
 * by the TaskYieldInstruction constructor. Most tests poll KeepWaiting directly: it is true while
 * the task runs, false once it has ended, and throws if the task failed. The last test runs the
 * same object inside Routines, where each Tick polls the waiting routines and a failure ends up in
 * the EngineLog.
 */
using System.Collections;
using Engine;

namespace Vornel.Tests.common.async;

public class TaskYieldInstructionTests
{
    /// <summary>
    /// Tasks come from factories so that each assertion gets a fresh one. A cancelled task counts
    /// as ended here and, unlike a failed one, does not throw.
    /// </summary>
    public static TheoryData<string, Func<Task>, bool> EndedTasks => new()
    {
        { "finished", () => Task.CompletedTask, false },
        { "finished with a value", () => Task.FromResult(7), false },
        { "cancelled", () => Task.FromCanceled(new CancellationToken(canceled: true)), false },
        { "still running", () => new TaskCompletionSource().Task, true },
    };

    [Theory]
    [MemberData(nameof(EndedTasks))]
    public void Keeps_waiting_only_while_the_task_has_not_ended(string state, Func<Task> task, bool keepWaiting)
    {
        Assert.True(keepWaiting == task().AsRoutine("load").KeepWaiting, state);
        Assert.True(keepWaiting == new TaskYieldInstruction(task(), "load").KeepWaiting, state);
    }

    [Fact]
    public void Stops_waiting_once_the_task_finishes()
    {
        var source = new TaskCompletionSource();
        var wait = source.Task.AsRoutine("load");

        Assert.True(wait.KeepWaiting);
        source.SetResult();
        Assert.False(wait.KeepWaiting);
        Assert.Same(source.Task, wait.Task);
    }

    [Fact]
    public void A_failed_task_throws_its_own_failure_at_every_poll()
    {
        var source = new TaskCompletionSource();
        var wait = source.Task.AsRoutine("load");
        var failure = new InvalidOperationException("no level file");
        source.SetException(failure);

        // Polled twice because the failure must not be used up by the first read, and compared by
        // reference so that an AggregateException wrapper would fail.
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => wait.KeepWaiting));
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => wait.KeepWaiting));
    }

    [Fact]
    public void A_missing_task_is_refused_with_the_routine_s_name()
    {
        var refused = Assert.Throws<ArgumentNullException>(() => new TaskYieldInstruction(null!, "load level"));

        Assert.Equal("task", refused.ParamName);
        Assert.StartsWith("NullException for routine load level", refused.Message);
        // On a null task AsRoutine fails with NullReferenceException, not with the constructor's
        // ArgumentNullException and its message.
        Assert.Throws<NullReferenceException>(() => ((Task)null!).AsRoutine("load level"));
    }

    [Fact]
    public void A_routine_waits_for_the_task_and_fails_with_it()
    {
        var log = new EngineLog { WritesToConsole = false };
        var logged = new List<LogEntry>();
        log.Written += logged.Add;
        var routines = new Routines(log);
        var clock = new FrameClock();
        var finishing = new TaskCompletionSource();
        var failing = new TaskCompletionSource();
        var journal = new List<string>();
        IEnumerator Await(Task task, string name)
        {
            yield return task.AsRoutine(name);
            journal.Add(name);
        }

        routines.Start(Await(finishing.Task, "finished"));
        var failed = routines.Start(Await(failing.Task, "failed"));
        // Both tasks are still pending, so this tick must leave both routines parked at their
        // yield.
        routines.Tick(clock);
        Assert.Empty(journal);

        finishing.SetResult();
        failing.SetException(new TimeoutException("too slow"));
        routines.Tick(clock);

        // The failing routine never gets past its yield, so its name is missing from the journal;
        // it is stopped and its exception logged once, without disturbing the other routine.
        Assert.Equal(["finished"], journal);
        Assert.False(failed.IsRunning);
        Assert.IsType<TimeoutException>(Assert.Single(logged).Exception);
    }
}
