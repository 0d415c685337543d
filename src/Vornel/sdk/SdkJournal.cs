/// <summary>
/// The ordered record of the calls a stand-in received, for tests and the debug tools. It keeps the latest
/// <see cref="Capacity"/> calls, so a long session holds a bounded amount and a steady one allocates nothing.
/// Calls may arrive from any thread.
/// </summary>
public sealed class SdkJournal(int capacity = SdkJournal.DefaultCapacity)
{
    public const int DefaultCapacity = 4096;

    readonly SdkCall[] _calls = new SdkCall[capacity];
    readonly Lock _lock = new();
    long _count;

    public int Capacity => _calls.Length;

    public void Add(in SdkCall call)
    {
        lock (_lock)
        {
            _calls[_count % _calls.Length] = call;
            _count++;
        }
    }

    /// <summary>The kept calls, oldest first.</summary>
    public IReadOnlyList<SdkCall> Calls
    {
        get
        {
            lock (_lock)
            {
                var kept = (int)Math.Min(_count, _calls.Length);
                var first = _count - kept;
                var calls = new SdkCall[kept];
                for (var i = 0; i < kept; i++)
                    calls[i] = _calls[(first + i) % _calls.Length];
                return calls;
            }
        }
    }

    public IEnumerable<SdkCall> Of(string operation) => Calls.Where(call => call.Operation == operation);

    public void Clear()
    {
        lock (_lock)
        {
            Array.Clear(_calls);
            _count = 0;
        }
    }
}
