namespace Ecs;

/// <summary>
/// A set of entities kept in a dense array, so that iterating is a walk over memory. Each entity remembers its own
/// position in the set (in its slot numbered <c>slot</c>), so membership needs no hashing. Removal moves the last
/// entity into the gap, which keeps the order deterministic but not the order of insertion.
/// </summary>
internal sealed class EntitySet<TEntity>(int slot) where TEntity : Entity
{
    // Held in struct cells: storing into an array of a generic element type costs a covariance check.
    private Cell[] _items = new Cell[16];

    public int Count { get; private set; }

    /// <summary>Changes whenever the set does, so enumerators can detect a change under them.</summary>
    public int Version { get; private set; }

    public void CopyTo(List<TEntity> buffer)
    {
        buffer.EnsureCapacity(buffer.Count + Count);
        for (var i = 0; i < Count; i++)
            buffer.Add(_items[i].Entity);
    }

    /// <summary>The backing array, valid up to <see cref="Count"/> until the set changes.</summary>
    public Cell[] Cells => _items;

    public TEntity this[int position] => _items[position].Entity;

    public bool Contains(TEntity entity) => entity.GetSlot(slot) != 0;

    public bool Add(TEntity entity)
    {
        if (entity.GetSlot(slot) != 0)
            return false;
        if (Count == _items.Length)
            Array.Resize(ref _items, Count * 2);
        _items[Count++].Entity = entity;
        // Positions are stored plus one, so that 0 means "not a member".
        entity.SetSlot(slot, Count);
        Version++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        var position = entity.GetSlot(slot) - 1;
        if (position < 0)
            return false;
        var last = _items[--Count].Entity;
        _items[Count].Entity = null!;
        if (position != Count)
        {
            _items[position].Entity = last;
            last.SetSlot(slot, position + 1);
        }
        entity.SetSlot(slot, 0);
        Version++;
        return true;
    }

    internal struct Cell
    {
        public TEntity Entity;
    }
}
