/// <summary>Where a stand-in delivers its callbacks: on the calling thread, or on a worker as an outside SDK may.</summary>
public enum SdkCallbackThread
{
    Caller,
    Worker,
}

public static class SdkCallbacks
{
    /// <summary>
    /// Runs the callback where the script says; a worker callback runs on a thread-pool thread, expected by the
    /// main thread that asked for it until it has run.
    /// </summary>
    public static void Deliver(SdkCallbackThread thread, Action callback)
    {
        if (thread == SdkCallbackThread.Worker)
            ThreadPool.UnsafeQueueUserWorkItem(static state => ((Action)state!)(), Expected(callback));
        else
            callback();
    }

    /// <summary>The callback, marked as work the current main thread expects until it has run.</summary>
    internal static Action Expected(Action callback)
    {
        if (SynchronizationContext.Current is not Engine.MainThreadContext main)
            return callback;
        var expected = main.Expect();
        return () =>
        {
            using (expected)
                callback();
        };
    }
}

/// <summary>
/// Callbacks of one SDK in the order it raised them: on the caller's thread, or one after another on a worker, as
/// an SDK with its own callback thread delivers them.
/// </summary>
public sealed class OrderedSdkCallbacks
{
    private readonly Queue<Action> _pending = new();
    private readonly Lock _lock = new();
    private bool _draining;

    public SdkCallbackThread Thread { get; set; } = SdkCallbackThread.Caller;

    public void Deliver(Action callback)
    {
        if (Thread == SdkCallbackThread.Caller)
        {
            callback();
            return;
        }
        lock (_lock)
        {
            _pending.Enqueue(SdkCallbacks.Expected(callback));
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static state => ((OrderedSdkCallbacks)state!).Drain(), this);
    }

    /// <summary>Waits until every callback handed to the worker has run; false when that takes longer than the time-out.</summary>
    public bool WaitUntilDelivered(TimeSpan timeout) => SpinWait.SpinUntil(() =>
    {
        lock (_lock) return !_draining;
    }, timeout);

    private void Drain()
    {
        while (true)
        {
            Action next;
            lock (_lock)
            {
                if (!_pending.TryDequeue(out next!))
                {
                    _draining = false;
                    return;
                }
            }
            next();
        }
    }
}
