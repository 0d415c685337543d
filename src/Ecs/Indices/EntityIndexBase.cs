namespace Ecs;

/// <summary>
/// Keeps keyed entries for the members of a group. The key function gets the entity and the component whose change
/// moved it in or out (the old instance when it left or was replaced; null while filling from existing members),
/// so it can compute the key the entity was filed under.
/// </summary>
public abstract class EntityIndexBase<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    private readonly Func<TEntity, IComponent?, TKey> _getKey;

    protected EntityIndexBase(string name, Group<TEntity> group, Func<TEntity, IComponent?, TKey> getKey)
    {
        Name = name;
        _getKey = getKey;
        var buffer = group.GetEntities([]);
        foreach (var entity in buffer)
            AddEntity(KeyOf(entity, null), entity);
        group.OnEntityAdded += (_, entity, _, component) => AddEntity(KeyOf(entity, component), entity);
        group.OnEntityRemoved += (_, entity, _, component) => RemoveEntity(KeyOf(entity, component), entity);
    }

    public string Name { get; }

    protected abstract void AddEntity(TKey key, TEntity entity);

    protected abstract void RemoveEntity(TKey key, TEntity entity);

    public override string ToString() => Name;

    private TKey KeyOf(TEntity entity, IComponent? component) =>
        _getKey(entity, component) ?? throw new EcsException(
            $"{Name} cannot file {entity}: its key is null.",
            "Give every indexed entity a key.");
}
