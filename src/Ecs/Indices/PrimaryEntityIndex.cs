namespace Ecs;

/// <summary>An entity index that files at most one entity under a key; filing a second one is an error.</summary>
public class PrimaryEntityIndex<TEntity, TKey> : EntityIndexBase<TEntity, TKey>
    where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = new();

    public PrimaryEntityIndex(string name, Group<TEntity> group, Func<TEntity, IComponent?, TKey> getKey)
        : base(name, group, getKey)
    {
    }

    /// <summary>The entity filed under <paramref name="key"/>, or null.</summary>
    public TEntity? GetEntity(TKey key) => _entities.GetValueOrDefault(key);

    protected override void AddEntity(TKey key, TEntity entity)
    {
        if (!_entities.TryAdd(key, entity))
            throw new EcsException(
                $"{Name} already holds an entity for the key '{key}', so it cannot file {entity}.",
                "A primary entity index holds one entity per key; check for an existing entity first.");
    }

    protected override void RemoveEntity(TKey key, TEntity entity)
    {
        if (_entities.TryGetValue(key, out var filed) && ReferenceEquals(filed, entity))
            _entities.Remove(key);
    }
}
