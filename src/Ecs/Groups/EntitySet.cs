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

    public int count { get; private set; }

    /// <summary>Changes whenever the set does, so enumerators can detect a change under them.</summary>
    public int version { get; private set; }

    public void CopyTo(List<TEntity> buffer)
    {
        buffer.EnsureCapacity(buffer.Count + count);
        for (var i = 0; i < count; i++)
            buffer.Add(_items[i].entity);
    }

    /// <summary>The backing array, valid up to <see cref="count"/> until the set changes.</summary>
    public Cell[] array => _items;

    public TEntity this[int position] => _items[position].entity;

    public bool Contains(TEntity entity) => entity.GetSlot(slot) != 0;

    public bool Add(TEntity entity)
    {
        if (entity.GetSlot(slot) != 0)
            return false;
        if (count == _items.Length)
            Array.Resize(ref _items, count * 2);
        _items[count++].entity = entity;
        // Positions are stored plus one, so that 0 means "not a member".
        entity.SetSlot(slot, count);
        version++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        var position = entity.GetSlot(slot) - 1;
        if (position < 0)
            return false;
        var last = _items[--count].entity;
        _items[count].entity = null!;
        if (position != count)
        {
            _items[position].entity = last;
            last.SetSlot(slot, position + 1);
        }
        entity.SetSlot(slot, 0);
        version++;
        return true;
    }

    internal struct Cell
    {
        public TEntity entity;
    }
}
