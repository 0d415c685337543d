namespace Ecs;

/// <summary>
/// A set of entities kept in a dense array, so that iterating is a walk over memory. The set files each member's
/// position under the member's id, so membership needs no hashing and the entity carries nothing per set. Removal
/// moves the last entity into the gap, which keeps the order deterministic but not the order of insertion.
/// </summary>
internal sealed class EntitySet<TEntity> where TEntity : Entity
{
    // Held in struct cells: storing into an array of a generic element type costs a covariance check.
    private Cell[] _items = new Cell[16];
    // By entity id, the member's position plus one, so that 0 means "not a member".
    private int[] _positions = [];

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

    public bool Contains(TEntity entity) => PositionOf(entity.Id) != 0;

    public bool Add(TEntity entity)
    {
        var id = entity.Id;
        if (PositionOf(id) != 0)
            return false;
        if (Count == _items.Length)
            Array.Resize(ref _items, Count * 2);
        if (id >= _positions.Length)
            Array.Resize(ref _positions, Math.Max(id + 1, Math.Max(16, _positions.Length * 2)));
        _items[Count++].Entity = entity;
        _positions[id] = Count;
        Version++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        var id = entity.Id;
        var position = PositionOf(id) - 1;
        if (position < 0)
            return false;
        var last = _items[--Count].Entity;
        _items[Count].Entity = null!;
        if (position != Count)
        {
            _items[position].Entity = last;
            _positions[last.Id] = position + 1;
        }
        _positions[id] = 0;
        Version++;
        return true;
    }

    private int PositionOf(int id)
    {
        var positions = _positions;
        return (uint)id < (uint)positions.Length ? positions[id] : 0;
    }

    internal struct Cell
    {
        public TEntity Entity;
    }
}
