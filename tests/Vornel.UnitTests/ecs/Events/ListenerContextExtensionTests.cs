/*
 * Checks the hold an owner has on a listener entity: CreateListenerEntity retains it for the
 * owner, and DestroyListenerEntity gives that hold up, whether or not the entity was destroyed
 * before.
 */
namespace Vornel.Tests.ecs.Events;

using Contexts = global::Contexts;

public class ListenerContextExtensionTests
{
    private readonly Contexts _contexts = new();
    private readonly object _owner = new();

    [Fact]
    public void A_listener_entity_is_held_by_its_owner_until_the_owner_destroys_it()
    {
        var entity = _contexts.audio.CreateListenerEntity(_owner);
        Assert.Equal(2, entity.RetainCount);

        entity.DestroyListenerEntity(_owner);

        Assert.False(entity.IsEnabled);
        Assert.Equal(1, _contexts.audio.ReusableEntitiesCount);
    }

    [Fact]
    public void A_listener_entity_destroyed_by_someone_else_is_kept_from_reuse_until_its_owner_lets_go()
    {
        var entity = _contexts.input.CreateListenerEntity(_owner);
        entity.Destroy();
        // The entity is destroyed but still held, so the context must hand out a different one.
        Assert.NotSame(entity, _contexts.input.CreateEntity());

        entity.DestroyListenerEntity(_owner);

        Assert.Equal(0, _contexts.input.RetainedEntitiesCount);
        // With the last hold gone, the context reuses the very same object.
        Assert.Same(entity, _contexts.input.CreateEntity());
    }
}
