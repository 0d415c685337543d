using System.Runtime.ExceptionServices;

namespace Engine;

/// <summary>
/// The main thread's synchronization context: posted work runs when <see cref="Tick"/> drains the queue once per
/// frame. Work posted while a drain runs waits for the next frame, so <c>await Task.Yield()</c> resumes next frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly WorkQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly EngineLog _log;
    private readonly Lock _expectGate = new();
    private readonly ManualResetEventSlim _noneExpected = new(initialState: true);
    private int _expected;

    /// <summary>Binds the context to the calling thread, which becomes the main thread.</summary>
    public MainThreadContext(EngineLog? log = null) => _log = log ?? EngineLog.Shared;

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Number of posted work items waiting for the next drain.</summary>
    public int PendingCount => _queue.Count;

    /// <summary>Work running elsewhere that will post its outcome here has not posted it yet.</summary>
    public bool ExpectsWork => Volatile.Read(ref _expected) > 0;

    /// <summary>
    /// Marks work running elsewhere that will post its outcome here; dispose the mark once it has posted or ended.
    /// Whoever drives the frames can then wait for that work instead of running frames past it.
    /// </summary>
    public IDisposable Expect()
    {
        lock (_expectGate)
            if (_expected++ == 0) _noneExpected.Reset();
        return new ExpectedWork(this);
    }

    /// <summary>Counts <paramref name="work"/>, which posts its outcome here, as expected until it has finished.</summary>
    public void Expect(Task work)
    {
        var mark = Expect();
        work.ContinueWith(static (_, state) => ((IDisposable)state!).Dispose(), mark,
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Blocks until no expected work is left; false when some is still out after <paramref name="timeout"/>.</summary>
    public bool WaitForExpected(TimeSpan timeout) => _noneExpected.Wait(timeout);

    private void Met()
    {
        lock (_expectGate)
            if (--_expected == 0) _noneExpected.Set();
    }

    private sealed class ExpectedWork(MainThreadContext context) : IDisposable
    {
        private int _met;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _met, 1) == 0) context.Met();
        }
    }

    /// <summary>Makes this the current context of the main thread.</summary>
    public void Install()
    {
        EnsureMainThread();
        SetSynchronizationContext(this);
    }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(_ =>
        {
            try { d(state); }
            catch (Exception e) { failure = e; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (failure is not null) ExceptionDispatchInfo.Capture(failure).Throw();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the work posted before this call, in posting order. A failing item is logged; the rest still run.</summary>
    public void Tick()
    {
        EnsureMainThread();
        var batch = _queue.TakeAll();
        if (batch is null) return;
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            foreach (var (callback, state) in batch)
            {
                try { callback(state); }
                catch (Exception e) { _log.Error("Unhandled exception in work run on the main thread.", e); }
            }
        }
        finally
        {
            SetSynchronizationContext(previous);
            _queue.Return(batch);
        }
    }

    private void EnsureMainThread()
    {
        if (!IsMainThread) throw new InvalidOperationException("The main-thread context is used from another thread.");
    }
}
