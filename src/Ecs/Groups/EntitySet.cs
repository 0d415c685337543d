namespace Ecs;

/// <summary>
/// A set of entities kept in a dense array, so that iterating is a walk over memory. Removal moves the last entity
/// into the gap, which keeps the order deterministic but not the order of insertion.
/// </summary>
internal sealed class EntitySet<TEntity> where TEntity : Entity
{
    TEntity[] _items = new TEntity[16];
    readonly Dictionary<TEntity, int> _positions = new();

    public int count { get; private set; }

    /// <summary>Changes whenever the set does, so enumerators can detect a change under them.</summary>
    public int version { get; private set; }

    public ReadOnlySpan<TEntity> items => _items.AsSpan(0, count);

    public TEntity this[int position] => _items[position];

    public bool Contains(TEntity entity) => _positions.ContainsKey(entity);

    public bool Add(TEntity entity)
    {
        if (!_positions.TryAdd(entity, count))
            return false;
        if (count == _items.Length)
            Array.Resize(ref _items, count * 2);
        _items[count++] = entity;
        version++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        if (!_positions.Remove(entity, out var position))
            return false;
        var last = _items[--count];
        _items[count] = null!;
        if (position != count)
        {
            _items[position] = last;
            _positions[last] = position;
        }
        version++;
        return true;
    }
}
