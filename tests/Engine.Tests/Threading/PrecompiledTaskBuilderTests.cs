/*
 * Checks async methods whose AsyncMethodBuilder attribute makes PrecompiledTaskBuilder drive their
 * task instead of the default builder. The tests start such a method, complete what it awaits or
 * tick _main by hand, and then inspect the returned task and the journal. They cover results,
 * failures, cancellation, resumption on a MainThreadContext and the flow of AsyncLocal values.
 * xUnit creates a new instance for each test case, so _main and _journal start out fresh.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Threading;

public class PrecompiledTaskBuilderTests
{
    private static readonly AsyncLocal<string?> Flowing = new();
    private readonly MainThreadContext _main = new(new EngineLog { WritesToConsole = false });
    private readonly List<string> _journal = [];

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder<>))]
    private static async Task<int> Doubled(Task<int> input) => await input * 2;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private static async Task Failing(Task before, Exception error)
    {
        // When before is already complete, the throw happens inside the caller's call to Failing;
        // otherwise it happens in a later resumption. The builder has to turn both into a failed
        // task.
        await before;
        throw error;
    }

    [Fact]
    public async Task A_method_that_never_waits_ends_at_once_with_its_result()
    {
        var doubled = Doubled(Task.FromResult(21));

        Assert.True(doubled.IsCompletedSuccessfully);
        Assert.Equal(42, await doubled);
    }

    [Fact]
    public async Task A_method_that_waits_ends_when_what_it_waits_for_ends()
    {
        var input = new TaskCompletionSource<int>();
        var doubled = Doubled(input.Task);
        Assert.False(doubled.IsCompleted);

        // The source was made without RunContinuationsAsynchronously, so the rest of Doubled can
        // run inside SetResult and the task can be checked on the next line without waiting.
        input.SetResult(4);

        Assert.True(doubled.IsCompletedSuccessfully);
        Assert.Equal(8, await doubled);
    }

    public static TheoryData<bool, Exception, TaskStatus> Failures => new()
    {
        { false, new InvalidDataException("broken"), TaskStatus.Faulted },
        { true, new InvalidDataException("broken"), TaskStatus.Faulted },
        { false, new OperationCanceledException(), TaskStatus.Canceled },
        { true, new OperationCanceledException(), TaskStatus.Canceled },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failure_before_or_after_a_wait_ends_the_task_faulted_and_a_cancellation_cancelled(
        bool afterWaiting, Exception error, TaskStatus expected)
    {
        var before = new TaskCompletionSource();
        if (!afterWaiting) before.SetResult();
        var failing = Failing(before.Task, error);
        // TrySetResult is needed because the source is already complete when afterWaiting is
        // false, and SetResult would then throw.
        before.TrySetResult();

        var thrown = await Assert.ThrowsAnyAsync<Exception>(() => failing);

        Assert.Equal(expected, failing.Status);
        // A cancellation is raised anew by the cancelled task, as one of the same kind.
        if (expected == TaskStatus.Faulted) Assert.Same(error, thrown);
        else Assert.IsAssignableFrom<OperationCanceledException>(thrown);
    }

    [Fact]
    public void Each_wait_resumes_on_the_main_thread_a_frame_later_in_order()
    {
        [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
        async Task Walk()
        {
            _journal.Add("begin");
            await Task.Yield();
            _journal.Add("after one frame");
            await Task.Yield();
            _journal.Add("after two frames");
        }

        // Walk runs up to its first Yield inside this call. What follows is queued to _main, so
        // nothing more is journaled until a Tick, and what a Tick queues in turn waits for the
        // next one.
        var walk = ContextScope.With(_main, Walk);
        Assert.Equal(["begin"], _journal);
        _main.Tick();
        Assert.Equal(["begin", "after one frame"], _journal);
        _main.Tick();

        Assert.True(walk.IsCompletedSuccessfully);
        Assert.Equal(["begin", "after one frame", "after two frames"], _journal);
    }

    [Fact]
    public async Task The_callers_flowing_values_reach_every_resumption_and_what_the_method_sets_stays_in_it()
    {
        // Without this option the rest of Walk could run inside SetResult on the test's own
        // thread, where Flowing is already set, and the test would prove nothing about flow.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
        async Task Walk()
        {
            _journal.Add($"start: {Flowing.Value}");
            Flowing.Value = "inner";
            await gate.Task;
            _journal.Add($"resumed: {Flowing.Value}");
        }

        Flowing.Value = "caller";
        var walk = Walk();
        // Walk has set "inner" by now in its synchronous first part, so this fails if the builder
        // lets that change leak back to its caller.
        Assert.Equal("caller", Flowing.Value);

        // Resumed on a pool thread, which carries none of it unless the builder flows it.
        gate.SetResult();
        await walk;

        Assert.Equal(["start: caller", "resumed: inner"], _journal);
    }
}
