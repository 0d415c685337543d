namespace Engine;

/// <summary>
/// Hands actions from any thread to one thread: <see cref="Queue"/> runs at once on that thread and queues
/// elsewhere; <see cref="Run"/> on that thread runs what was queued before it, in order.
/// </summary>
public sealed class MainThreadDispatcher(Thread thread)
{
    private readonly WorkQueue<Action> _queue = new();
    private readonly int _threadId = thread.ManagedThreadId;

    private bool OnOwnThread => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>How many actions wait for the next <see cref="Run"/>.</summary>
    public int Queued => _queue.Count;

    public void Queue(Action action)
    {
        if (OnOwnThread) action();
        else _queue.Add(action);
    }

    /// <summary>
    /// Runs the queued actions; ones queued meanwhile wait for the next run. When an action throws, the run stops
    /// and the exception propagates, but the actions after it stay queued for the next run instead of being lost.
    /// </summary>
    public void Run()
    {
        if (!OnOwnThread) return;
        var batch = _queue.TakeAll();
        if (batch is null) return;
        var index = 0;
        try
        {
            for (; index < batch.Count; index++) batch[index]();
        }
        catch
        {
            _queue.Requeue(batch, index + 1);
            throw;
        }
        finally
        {
            _queue.Return(batch);
        }
    }
}
