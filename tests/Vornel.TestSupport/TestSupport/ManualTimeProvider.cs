namespace Vornel.Tests.TestSupport;

/// <summary>
/// A wall clock that moves only when told. With <see cref="JumpOverWaits"/> every timer makes the clock jump to its
/// due time and fires at once, so delays complete without real waiting and in a fixed order.
/// </summary>
public sealed class ManualTimeProvider : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<TimeSpan> _requestedWaits = [];
    private DateTimeOffset _utcNow;

    public ManualTimeProvider(DateTimeOffset start)
    {
        _utcNow = start;
    }

    public bool JumpOverWaits { get; init; }

    public IReadOnlyList<TimeSpan> RequestedWaits
    {
        get
        {
            lock (_gate)
                return [.. _requestedWaits];
        }
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How many times the time has been read.</summary>
    public int Reads { get; private set; }

    public override DateTimeOffset GetUtcNow()
    {
        lock (_gate)
        {
            Reads++;
            return _utcNow;
        }
    }

    public override long GetTimestamp() => GetUtcNow().UtcTicks;

    public void Advance(TimeSpan by)
    {
        lock (_gate)
            _utcNow += by;
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        if (!JumpOverWaits)
            throw new InvalidOperationException("This clock does not run timers.");
        lock (_gate)
            _requestedWaits.Add(dueTime);
        Advance(dueTime);
        ThreadPool.QueueUserWorkItem(_ => callback(state));
        return new FiredTimer();
    }

    private sealed class FiredTimer : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => false;

        public void Dispose()
        {
        }

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
