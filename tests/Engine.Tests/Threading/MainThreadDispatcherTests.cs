/*
 * Checks MainThreadDispatcher, which runs an action at once when queued on its own thread and
 * otherwise keeps it until that thread calls Run. OtherThread supplies the foreign thread, and a
 * journal records the order.
 */
namespace Engine.Tests.Threading;

public class MainThreadDispatcherTests
{
    private readonly MainThreadDispatcher _dispatcher = new(Thread.CurrentThread);
    private readonly List<string> _journal = [];

    [Fact]
    public void Queue_on_its_own_thread_runs_at_once()
    {
        _dispatcher.Queue(() => _journal.Add("now"));
        Assert.Equal(["now"], _journal);
    }

    [Fact]
    public void Actions_from_other_threads_wait_for_run_and_run_in_queue_order()
    {
        OtherThread.Run(() =>
        {
            _dispatcher.Queue(() => _journal.Add("a"));
            _dispatcher.Queue(() => _journal.Add("b"));
            // Run on a foreign thread does nothing and keeps the queue, as the empty journal below
            // shows.
            _dispatcher.Run();
        });
        Assert.Empty(_journal);
        _dispatcher.Run();
        Assert.Equal(["a", "b"], _journal);
        _dispatcher.Run();
        Assert.Equal(2, _journal.Count);
    }

    [Fact]
    public void Actions_queued_while_running_wait_for_the_next_run()
    {
        OtherThread.Run(() => _dispatcher.Queue(() =>
        {
            _journal.Add("first");
            // Queued from another thread on purpose: on the dispatcher's own thread the action
            // would run at once instead of waiting.
            OtherThread.Run(() => _dispatcher.Queue(() => _journal.Add("second")));
        }));
        _dispatcher.Run();
        Assert.Equal(["first"], _journal);
        _dispatcher.Run();
        Assert.Equal(["first", "second"], _journal);
    }

    [Fact]
    public void A_throwing_action_stops_the_run_but_the_actions_after_it_are_kept()
    {
        OtherThread.Run(() =>
        {
            _dispatcher.Queue(() => _journal.Add("a"));
            _dispatcher.Queue(() => throw new InvalidOperationException("boom"));
            _dispatcher.Queue(() => _journal.Add("c"));
        });
        // The exception reaches the caller of Run. The failed action is gone and isn't tried
        // again, while "c" keeps its place ahead of the later "d".
        Assert.Throws<InvalidOperationException>(_dispatcher.Run);
        Assert.Equal(["a"], _journal);
        OtherThread.Run(() => _dispatcher.Queue(() => _journal.Add("d")));
        _dispatcher.Run();
        Assert.Equal(["a", "c", "d"], _journal);
    }
}
