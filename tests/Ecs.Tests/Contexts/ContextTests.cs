/*
 * Exercises Context<TestEntity> directly: creating, destroying and resetting entities, its three
 * lifecycle events, its named entity indices and its range checks. The context comes from
 * TestWorld's CreateContext() and has three components, so valid indices run from 0 to 2. Entities
 * are shaped with Named() and read with NameOf().
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Contexts;

public class ContextTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so creation indices start at 0 and no
    /// handler or index carries over.
    /// </summary>
    private readonly Context<TestEntity> _context = CreateContext();

    [Fact]
    public void Creation_indices_ascend_and_reset_starts_them_again_with_every_entity_gone()
    {
        var first = _context.CreateEntity().Named("a");
        _context.CreateEntity();
        Assert.Equal(0, first.CreationIndex);
        Assert.Equal(2, _context.Count);

        _context.Reset();

        Assert.Equal(0, _context.Count);
        Assert.False(first.IsEnabled);
        Assert.Equal(0, _context.CreateEntity().CreationIndex);
    }

    [Fact]
    public void Reset_passes_over_entities_that_a_destroy_hook_already_destroyed()
    {
        var a = _context.CreateEntity();
        var b = _context.CreateEntity();
        // Whichever entity is destroyed first, the hook destroys the other, so Reset later meets
        // one that is already gone. The IsEnabled check matters because destroying an entity twice
        // throws.
        _context.OnEntityWillBeDestroyed += (_, entity) =>
        {
            var other = ReferenceEquals(entity, a) ? b : a;
            if (other.IsEnabled)
                other.Destroy();
        };

        _context.Reset();

        Assert.Equal(0, _context.Count);
    }

    [Fact]
    public void Tells_of_creation_and_destruction_while_the_dying_entity_still_holds_its_components()
    {
        var log = new List<string>();
        _context.OnEntityCreated += (context, entity) => log.Add($"created in {context}");
        // Reading the name works here because the components are still on the entity; the later
        // OnEntityDestroyed handler reads only IsEnabled, which is False by then.
        _context.OnEntityWillBeDestroyed += (_, entity) => log.Add($"dying {NameOf((TestEntity)entity)}");
        _context.OnEntityDestroyed += (_, entity) => log.Add($"destroyed {entity.IsEnabled}");

        _context.CreateEntity().Named("a").Destroy();

        Assert.Equal(["created in Test", "dying a", "destroyed False"], log);
    }

    [Fact]
    public void Entity_indices_are_found_by_name_and_a_name_is_taken_once()
    {
        var index = new EntityIndex<TestEntity, string>("Names", _context.GetGroup(AllOf(Name)), (e, c) => NameOf(e));
        _context.AddEntityIndex(index);

        Assert.Same(index, _context.GetEntityIndex("Names"));
        // The name decides, so adding even the same instance again is refused rather than ignored.
        var twice = Assert.Throws<EcsException>(() => _context.AddEntityIndex(index));
        Assert.Equal("Test already has an entity index named \"Names\".", twice.Message);
        var missing = Assert.Throws<EcsException>(() => _context.GetEntityIndex("Ages"));
        Assert.Equal("Test has no entity index named \"Ages\".", missing.Message);
    }

    [Fact]
    public void Context_information_must_describe_every_component()
    {
        // Declares 4 components but describes only one, which the constructor must refuse before
        // names and types can be looked up by index.
        Assert.Throws<EcsException>(() => new Context<TestEntity>(4, 0,
            new ContextInfo("Test", ["A"], [typeof(NameComponent)]), () => new CheckingRetainCounter(),
            () => new TestEntity()));
    }

    [Fact]
    public void A_group_or_a_pool_of_an_index_past_the_context_fails_with_the_library_error()
    {
        // Index 3 is the first one past the end. Name beside it is valid, so one bad index is
        // enough to refuse the whole matcher.
        var group = Assert.Throws<EcsException>(() => _context.GetGroup(AllOf(Name, 3)));
        var pool = Assert.Throws<EcsException>(() => _context.GetComponentPool(3));

        Assert.Equal("The Test context has no component 3: it has 3, so the assembly that declares the component extends the context and was not installed.", group.Message);
        // Both calls give the same message, so a caller sees one explanation however the index
        // arrived.
        Assert.Equal(group.Message, pool.Message);
    }
}
