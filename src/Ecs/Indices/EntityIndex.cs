namespace Ecs;

/// <summary>An entity index that files any number of entities under one key.</summary>
public class EntityIndex<TEntity, TKey> : EntityIndexBase<TEntity, TKey> where TEntity : Entity where TKey : notnull
{
    private static readonly IReadOnlySet<TEntity> None = new HashSet<TEntity>();

    private readonly Dictionary<TKey, HashSet<TEntity>> _entities = new();

    public EntityIndex(string name, Group<TEntity> group, Func<TEntity, IComponent?, TKey> getKey)
        : base(name, group, getKey)
    {
    }

    /// <summary>The entities filed under <paramref name="key"/>; an empty set when there are none.</summary>
    public IReadOnlySet<TEntity> GetEntities(TKey key) => _entities.TryGetValue(key, out var set) ? set : None;

    protected override void AddEntity(TKey key, TEntity entity)
    {
        if (!_entities.TryGetValue(key, out var set))
            _entities.Add(key, set = []);
        set.Add(entity);
    }

    protected override void RemoveEntity(TKey key, TEntity entity)
    {
        if (_entities.TryGetValue(key, out var set))
            set.Remove(entity);
    }
}
