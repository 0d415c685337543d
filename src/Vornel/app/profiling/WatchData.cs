namespace Tavrin.Vornel.Profiling;

/// <summary>One running or finished measurement.</summary>
internal sealed class WatchData
{
    private readonly long _startTimestamp;

    public WatchData(Type type, long startTimestamp, long memoryAtStart, double started)
    {
        Type = type;
        _startTimestamp = startTimestamp;
        Garbage = memoryAtStart;
        Started = started;
    }

    public Type Type { get; }

    /// <summary>Memory in use at the start; after <see cref="Finalize"/>, the difference to the end.</summary>
    public long Garbage { get; private set; }

    public double Started { get; }

    public double Duration { get; private set; }

    public void Finalize(TimeProvider clock, long memoryNow)
    {
        Duration = clock.GetElapsedTime(_startTimestamp).TotalMilliseconds;
        Garbage = memoryNow - Garbage;
    }

    public ProfilingSnapshotItem ToItem() => new() { Garbage = Garbage, Started = Started, Duration = Duration, Name = Type.Name };
}
