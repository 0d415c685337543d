/*
 * Checks MainThreadContext, a synchronization context that queues posted work until Tick runs it
 * on the thread that owns the context. The tests post from this and other threads, call Tick by
 * hand as a frame would, and read the order of events from a journal. They also cover expected
 * work, which is counted apart from the queue until its task or mark is finished.
 */
namespace Engine.Tests.Threading;

public class MainThreadContextTests
{
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly MainThreadContext _context;
    private readonly List<string> _journal = [];

    /// <summary>
    /// Built on the thread that runs the test, which is therefore the one allowed to call Tick.
    /// </summary>
    public MainThreadContextTests() => _context = new MainThreadContext(_log);

    [Fact]
    public void Posted_work_waits_for_the_tick_and_runs_in_posting_order()
    {
        _context.Post(_ => _journal.Add("one"), null);
        _context.Post(s => _journal.Add((string)s!), "two");
        Assert.Empty(_journal);
        Assert.Equal(2, _context.PendingCount);
        _context.Tick();
        Assert.Equal(["one", "two"], _journal);
        Assert.Equal(0, _context.PendingCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Expected_work_counts_until_it_has_finished_however_it_ends(bool fails)
    {
        var first = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        Assert.False(_context.ExpectsWork);
        _context.Expect(first.Task);
        _context.Expect(second.Task);

        first.SetResult();
        Assert.True(_context.ExpectsWork);
        // A zero timeout only asks for the present state, so the test never blocks on the second
        // task.
        Assert.False(_context.WaitForExpected(TimeSpan.Zero));
        if (fails) second.SetException(new IOException("gone"));
        else second.SetResult();
        // Checked straight after the task ends and without a tick, so the count must drop as part
        // of completing it. A failed task counts as finished too.
        Assert.False(_context.ExpectsWork);
        Assert.True(_context.WaitForExpected(TimeSpan.Zero));
    }

    [Fact]
    public void A_mark_disposed_twice_is_met_once()
    {
        var first = _context.Expect();
        using var second = _context.Expect();
        first.Dispose();
        // If this second call counted, it would use up the mark that is still open, and
        // ExpectsWork would turn false too early.
        first.Dispose();
        Assert.True(_context.ExpectsWork);
    }

    /// <summary>
    /// A tick runs only what was queued when it began. Otherwise work that posts itself again would
    /// keep one tick going for ever.
    /// </summary>
    [Fact]
    public void Work_posted_during_a_drain_runs_on_the_next_tick()
    {
        _context.Post(_ =>
        {
            _journal.Add("first frame");
            _context.Post(_ => _journal.Add("second frame"), null);
        }, null);
        _context.Tick();
        Assert.Equal(["first frame"], _journal);
        _context.Tick();
        Assert.Equal(["first frame", "second frame"], _journal);
    }

    [Fact]
    public void Each_yield_resumes_on_the_next_frame_on_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        async Task Walk()
        {
            _journal.Add("begin");
            await Task.Yield();
            _journal.Add($"after one yield on main: {Environment.CurrentManagedThreadId == mainThread}");
            await Task.Yield();
            _journal.Add("after two yields");
        }
        // The scope puts the old context back once Walk reaches its first yield, but that yield
        // has already captured _context. The second yield returns here only because the context is
        // current while its work runs.
        var walk = ContextScope.With(_context, Walk);
        Assert.Equal(["begin"], _journal);
        _context.Tick();
        Assert.Equal(["begin", "after one yield on main: True"], _journal);
        _context.Tick();
        Assert.True(walk.IsCompletedSuccessfully);
        Assert.Equal(3, _journal.Count);
    }

    [Fact]
    public void Work_posted_from_other_threads_runs_on_the_main_thread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // A plain list is enough, as the callbacks run one after another inside Tick and not on
        // the posting threads.
        var ranOn = new List<int>();
        OtherThread.Run(() => Parallel.For(0, 8, _ => _context.Post(_ => ranOn.Add(Environment.CurrentManagedThreadId), null)));
        Assert.Empty(ranOn);
        _context.Tick();
        Assert.Equal(Enumerable.Repeat(mainThread, 8), ranOn);
    }

    [Fact]
    public void Send_runs_inline_on_the_main_thread_and_waits_for_the_tick_from_elsewhere()
    {
        _context.Send(_ => _journal.Add("inline"), null);
        Assert.Equal(["inline"], _journal);

        var sender = Task.Run(() => _context.Send(_ => _journal.Add("sent"), null));
        // The tick must not come before the send is queued, or it would find nothing to run and
        // the sender would stay blocked.
        Assert.True(SpinWait.SpinUntil(() => _context.PendingCount == 1, TimeSpan.FromMinutes(1)), "the send never reached the queue");
        Assert.False(sender.IsCompleted);
        _context.Tick();
        Assert.True(SpinWait.SpinUntil(() => sender.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.Equal(["inline", "sent"], _journal);
    }

    [Fact]
    public void A_failing_work_item_is_logged_and_the_rest_still_run()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        _context.Post(_ => throw new InvalidOperationException("boom"), null);
        _context.Post(_ => _journal.Add("after"), null);
        // The exception goes to the log instead of out of Tick, so one bad item can't stop those
        // behind it.
        _context.Tick();
        Assert.Equal(["after"], _journal);
        var entry = Assert.Single(logged);
        Assert.Equal(LogSeverity.Error, entry.Severity);
        Assert.IsType<InvalidOperationException>(entry.Exception);
    }

    [Fact]
    public void Tick_from_another_thread_is_refused()
    {
        OtherThread.Run(() => Assert.Throws<InvalidOperationException>(_context.Tick));
    }
}
