namespace Vornel.Tests.TestSupport;

/// <summary>
/// A main-thread scheduler driven by the test: each pass runs what was queued before it began, and records the
/// errors callbacks raise, as the real scheduler reports them.
/// </summary>
public sealed class ManualSynchronizationContext : SynchronizationContext
{
    private readonly Lock _gate = new();
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _queue = new();

    public List<Exception> UnhandledErrors { get; } = [];

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate)
            _queue.Enqueue((d, state));
    }

    public void RunPass()
    {
        int count;
        lock (_gate)
            count = _queue.Count;
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            for (var i = 0; i < count; i++)
            {
                (SendOrPostCallback Callback, object? State) item;
                lock (_gate)
                    item = _queue.Dequeue();
                try
                {
                    item.Callback(item.State);
                }
                catch (Exception ex)
                {
                    UnhandledErrors.Add(ex);
                }
            }
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }

    /// <summary>Makes this the current scheduler of the calling thread until disposed.</summary>
    public IDisposable Install()
    {
        var previous = Current;
        SetSynchronizationContext(this);
        return new Restore(previous);
    }

    private sealed class Restore(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
