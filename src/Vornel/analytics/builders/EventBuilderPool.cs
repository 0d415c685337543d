/// <summary>The idle builders of one kind, at most <see cref="MaxSize"/>; returning one that is already idle is an error.</summary>
public sealed class EventBuilderPool<T>(Func<T> create, int maxSize) where T : class
{
    private readonly Stack<T> _idle = new(EventBuilderPools.DefaultCapacity);
    /// <summary>
    /// Holds the same builders as _idle, compared by reference, so Release finds a duplicate
    /// without walking the stack. Get, Release and Clear must change both together.
    /// </summary>
    private readonly HashSet<T> _idleSet = new(ReferenceEqualityComparer.Instance);

    public int MaxSize { get; } = maxSize;

    public int CountInactive => _idle.Count;

    public T Get()
    {
        if (!_idle.TryPop(out var item))
            return create();
        _idleSet.Remove(item);
        return item;
    }

    public void Release(T item)
    {
        // The set is tried before the size check, so a second release of an idle builder throws
        // even when the pool is full.
        if (!_idleSet.Add(item))
            throw new InvalidOperationException("Trying to release an event builder that has already been released to the pool.");
        if (_idle.Count >= MaxSize)
        {
            // With MaxSize builders idle the extra one is dropped, and its entry must leave the
            // set too, or the set would keep it alive.
            _idleSet.Remove(item);
            return;
        }
        _idle.Push(item);
    }

    public void Clear()
    {
        _idle.Clear();
        _idleSet.Clear();
    }
}

public static class EventBuilderPools
{
    public const int DefaultCapacity = 10;
    public const int MaxSize = 10000;
}
