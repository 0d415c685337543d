using Engine;

/// <summary>
/// The ordered record of the calls a stand-in received, for tests and the debug tools. It keeps the latest
/// <see cref="Capacity"/> calls, so a long session holds a bounded amount and a steady one allocates nothing.
/// Calls may arrive from any thread.
/// </summary>
public sealed class SdkJournal(int capacity = SdkJournal.DefaultCapacity)
{
    public const int DefaultCapacity = 4096;

    private RecentList<SdkCall> _calls = new(capacity);
    private readonly Lock _lock = new();

    public void Add(in SdkCall call)
    {
        lock (_lock) _calls.Add(call);
    }

    /// <summary>The kept calls, oldest first.</summary>
    public IReadOnlyList<SdkCall> Calls
    {
        get
        {
            lock (_lock) return [.. _calls];
        }
    }

    public IEnumerable<SdkCall> Of(string operation) => Calls.Where(call => call.Operation == operation);

    public void Clear()
    {
        lock (_lock) _calls = new RecentList<SdkCall>(_calls.Capacity);
    }
}
