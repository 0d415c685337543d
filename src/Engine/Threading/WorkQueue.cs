namespace Engine;

/// <summary>
/// A locked list that any thread appends to and the main thread swaps out whole, so work added while a batch
/// runs waits for the next batch. The two lists are reused, so a steady state allocates nothing.
/// </summary>
internal sealed class WorkQueue<T>
{
    private readonly object _gate = new();
    private List<T> _pending = [];
    private List<T> _spare = [];

    public int Count
    {
        get { lock (_gate) return _pending.Count; }
    }

    public void Add(T item)
    {
        lock (_gate) _pending.Add(item);
    }

    /// <summary>Takes every pending item; give the list back through <see cref="Return"/> once it has run.</summary>
    public List<T>? TakeAll()
    {
        lock (_gate)
        {
            if (_pending.Count == 0) return null;
            var batch = _pending;
            _pending = _spare;
            _spare = [];
            return batch;
        }
    }

    /// <summary>Puts the items of a batch from <paramref name="start"/> on back in front of anything added since.</summary>
    public void Requeue(List<T> batch, int start)
    {
        lock (_gate) _pending.InsertRange(0, batch.Skip(start));
    }

    public void Return(List<T> batch)
    {
        batch.Clear();
        lock (_gate) _spare = batch;
    }
}
