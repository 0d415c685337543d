namespace Ecs;

/// <summary>What an entity tells the context that made it.</summary>
internal interface IEntityOwner
{
    void OnComponentAdded(Entity entity, int index, IComponent component);
    void OnComponentRemoved(Entity entity, int index, IComponent component);
    void OnComponentReplaced(Entity entity, int index, IComponent previousComponent, IComponent newComponent);
    void Destroy(Entity entity);
    void OnReleased(Entity entity);
}
