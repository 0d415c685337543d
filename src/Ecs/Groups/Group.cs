namespace Ecs;

/// <summary>
/// The entities of a context that a matcher accepts, kept up to date as components are added, replaced and removed.
/// Replacing a component of a member raises <see cref="OnEntityRemoved"/> with the old instance and then
/// <see cref="OnEntityAdded"/> with the new one.
/// </summary>
public sealed class Group<TEntity> where TEntity : Entity
{
    private readonly EntitySet<TEntity> _entities = new();

    // The library's own matcher's sets, matched directly where it is one.
    private readonly MatcherSets? _sets;

    internal Group(IMatcher<TEntity> matcher)
    {
        Matcher = matcher;
        _sets = (matcher as Matcher<TEntity>)?.Sets;
    }

    public IMatcher<TEntity> Matcher { get; }

    public int Count => _entities.Count;

    public event GroupChanged<TEntity>? OnEntityAdded;
    public event GroupChanged<TEntity>? OnEntityRemoved;

    public bool ContainsEntity(TEntity entity) => _entities.Contains(entity);

    /// <summary>Copies the members into <paramref name="buffer"/> (cleared first) and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        _entities.CopyTo(buffer);
        return buffer;
    }

    /// <summary>The one member, or null when there is none; an error when there are several.</summary>
    public TEntity? GetSingleEntity() => _entities.Count switch
    {
        0 => null,
        1 => _entities[0],
        _ => throw new EcsException(
            $"Cannot get the single entity of {this}: it holds {_entities.Count} entities.",
            $"Make sure that at most one entity matches {Matcher}."),
    };

    /// <summary>Walks the members; changing the group while walking is an error, so snapshot first when you must.</summary>
    public Enumerator GetEnumerator() => new(_entities);

    public override string ToString() => $"Group({Matcher})";

    internal GroupChange UpdateMembership(TEntity entity)
    {
        // A disabled entity is being destroyed: losing components must never let it enter a group.
        if (entity.IsEnabled && (_sets is { } sets ? sets.Matches(entity) : Matcher.Matches(entity)))
            return _entities.Add(entity) ? GroupChange.Added : GroupChange.None;
        return _entities.Remove(entity) ? GroupChange.Removed : GroupChange.None;
    }

    internal void Notify(GroupChange change, TEntity entity, int index, IComponent component)
    {
        if (change == GroupChange.Added)
            OnEntityAdded?.Invoke(this, entity, index, component);
        else if (change == GroupChange.Removed)
            OnEntityRemoved?.Invoke(this, entity, index, component);
    }

    internal void NotifyReplaced(TEntity entity, int index, IComponent previousComponent, IComponent newComponent)
    {
        if (!_entities.Contains(entity))
            return;
        OnEntityRemoved?.Invoke(this, entity, index, previousComponent);
        OnEntityAdded?.Invoke(this, entity, index, newComponent);
    }

    // A span over the members, so the walk's reads need no bounds checks of their own.
    public ref struct Enumerator
    {
        private readonly EntitySet<TEntity> _set;
        private readonly ReadOnlySpan<EntitySet<TEntity>.Cell> _items;
        private readonly int _version;
        private int _position;

        internal Enumerator(EntitySet<TEntity> set)
        {
            _set = set;
            _items = set.Cells.AsSpan(0, set.Count);
            _version = set.Version;
            _position = -1;
        }

        public readonly TEntity Current => _items[_position].Entity;

        public bool MoveNext()
        {
            if (_set.Version != _version)
                throw new InvalidOperationException(
                    "The group changed while it was enumerated; enumerate a snapshot taken with GetEntities(buffer).");
            return ++_position < _items.Length;
        }
    }
}

internal enum GroupChange : byte
{
    None,
    Added,
    Removed,
}
