using Ecs;

/// <summary>
/// Listener entities: plain entities that objects other than entities create, own and destroy to carry their
/// listener components.
/// </summary>
public static class ListenerContextExtension
{
    /// <summary>A new entity of <paramref name="context"/>, retained for <paramref name="owner"/>.</summary>
    public static TEntity CreateListenerEntity<TEntity>(this Context<TEntity> context, object owner)
        where TEntity : Entity
    {
        var entity = context.CreateEntity();
        // A listener entity belongs to its owner, not to the game module active when it was made: a tag would
        // have the game switch destroy it under an owner that outlives the game.
        if (entity is IGameTagEntity { hasGameTag: true } tagged)
            tagged.RemoveGameTag();
        entity.Retain(owner);
        return entity;
    }

    /// <summary>Releases <paramref name="owner"/>'s hold, then destroys the entity unless it is gone already.</summary>
    public static void DestroyListenerEntity(this Entity entity, object owner)
    {
        entity.Release(owner);
        if (entity.IsEnabled)
            entity.Destroy();
    }
}
