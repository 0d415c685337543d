namespace Ecs;

public delegate void ContextEntityChanged(IContext context, Entity entity);

/// <summary>What every context offers, whatever its entity type.</summary>
public interface IContext
{
    ContextInfo ContextInfo { get; }
    int TotalComponents { get; }

    /// <summary>The number of live entities.</summary>
    int Count { get; }

    /// <summary>Destroyed entities waiting to be reused.</summary>
    int ReusableEntitiesCount { get; }

    /// <summary>Destroyed entities still held by an owner.</summary>
    int RetainedEntitiesCount { get; }

    event ContextEntityChanged? OnEntityCreated;

    /// <summary>Raised when an entity is about to be destroyed: it is disabled but still holds its components.</summary>
    event ContextEntityChanged? OnEntityWillBeDestroyed;

    event ContextEntityChanged? OnEntityDestroyed;

    void DestroyAllEntities();

    /// <summary>Destroys every entity and starts creation indices again from the first.</summary>
    void Reset();

    ComponentPool GetComponentPool(int index);

    void AddEntityIndex(IEntityIndex entityIndex);

    IEntityIndex GetEntityIndex(string name);
}
