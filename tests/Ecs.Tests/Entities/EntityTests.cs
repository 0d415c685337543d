/*
 * Covers what an entity does with its components and its own lifetime: adding, replacing and
 * removing by index, returning component instances to the context's pools, and being reused after
 * destruction. Entities come from a context made by TestWorld, whose helpers Named(), Aged() and
 * Marked() set components and return the entity for chaining. Misuse is checked through tables of
 * actions that must end in an EcsException.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Entities;

public class EntityTests
{
    private readonly Context<TestEntity> _context = CreateContext();

    [Fact]
    public void Components_are_added_read_replaced_and_removed_by_index()
    {
        var entity = _context.CreateEntity().Named("a").Aged(3);

        Assert.True(entity.HasComponents([Name, Age]));
        Assert.False(entity.HasAnyComponent([Mark]));
        Assert.Equal([Name, Age], entity.GetComponentIndices());
        Assert.Equal("a", NameOf(entity));
        // Named() on an entity that already has a name replaces the component instead of failing
        // as AddComponent would.
        Assert.Equal("b", NameOf(entity.Named("b")));

        entity.RemoveComponent(Name);
        Assert.False(entity.HasComponent(Name));
        // The text is the creation index, 0 for the first entity, followed by the names of the
        // components still present.
        Assert.Equal("Entity_0(Age)", entity.ToString());
    }

    /// <summary>
    /// Rows hold a label, the misuse and the exact message. The label only tells the cases apart in
    /// the test output. The last row reads "Cannot replace" because Named() goes through
    /// ReplaceComponent.
    /// </summary>
    public static TheoryData<string, Action<TestEntity>, string> EntityErrors => new()
    {
        { "add twice", e => e.Named("a").AddComponent(Name, new NameComponent()), "Cannot add Name to Entity_0(Name): the entity already has it." },
        { "get missing", e => e.GetComponent(Age), "Cannot get Age from Entity_0(): the entity does not have it." },
        { "remove missing", e => e.RemoveComponent(Mark), "Cannot remove Mark from Entity_0(): the entity does not have it." },
        { "destroy twice", e => { e.Destroy(); e.Destroy(); }, "Cannot destroy Entity_0(): it has already been destroyed." },
        { "change destroyed", e => { e.Destroy(); e.Named("a"); }, "Cannot replace Name on Entity_0(): the entity has been destroyed." },
    };

    [Theory]
    [MemberData(nameof(EntityErrors))]
    public void Misuse_fails_with_the_library_error(string _, Action<TestEntity> misuse, string message)
    {
        var entity = _context.CreateEntity();

        var error = Assert.Throws<EcsException>(() => misuse(entity));

        Assert.Equal(message, error.Message);
        Assert.NotEmpty(error.Hint);
    }

    [Fact]
    public void Replacing_returns_the_old_instance_to_the_pool_and_creating_takes_it_back()
    {
        var entity = _context.CreateEntity().Aged(1);
        var first = entity.GetComponent(Age);

        // The first instance is still on the entity while its successor is made, so Aged(2) needs
        // another one, and only then does the first go to the pool.
        entity.Aged(2);

        Assert.Equal(1, _context.GetComponentPool(Age).Count);
        // CreateComponent takes the pooled instance but does not put it on the entity, so the pool
        // drops from 1 to 0.
        Assert.Same(first, entity.CreateComponent<AgeComponent>(Age));
        Assert.Equal(0, _context.GetComponentPool(Age).Count);
    }

    [Fact]
    public void Replacing_with_null_removes_and_replacing_a_missing_component_adds_it()
    {
        var entity = _context.CreateEntity();

        entity.ReplaceComponent(Age, new AgeComponent());
        Assert.True(entity.HasComponent(Age));

        // Null means removal here, so one call covers adding, replacing and removing.
        entity.ReplaceComponent(Age, null);
        Assert.False(entity.HasComponent(Age));
    }

    [Fact]
    public void Destroying_removes_every_component_and_pools_them()
    {
        var entity = _context.CreateEntity().Named("a").Aged(2).Marked();
        // Fetched before Destroy, since getting a component that is gone throws.
        var name = entity.GetComponent(Name);

        entity.Destroy();

        Assert.False(entity.IsEnabled);
        Assert.Empty(entity.GetComponentIndices());
        Assert.Same(name, _context.GetComponentPool(Name).Pop());
    }

    [Fact]
    public void A_destroyed_entity_is_reused_only_once_no_owner_holds_it()
    {
        var owner = new object();
        var held = _context.CreateEntity();
        // This extra hold keeps the entity out of reuse after Destroy, so whoever kept a reference
        // does not find it turned into another entity.
        held.Retain(owner);
        held.Destroy();

        var fresh = _context.CreateEntity();
        Assert.NotSame(held, fresh);
        Assert.Equal(1, _context.RetainedEntitiesCount);

        // Releasing the last hold makes the destroyed entity reusable. The other one has no
        // outside owner, so its Destroy is enough, which gives 2 reusable and 0 retained.
        held.Release(owner);
        fresh.Destroy();
        Assert.Equal(0, _context.RetainedEntitiesCount);
        Assert.Equal(2, _context.ReusableEntitiesCount);

        var reused = _context.CreateEntity();
        // Either entity may come back; the order of reuse is left open on purpose of the
        // assertion.
        Assert.True(ReferenceEquals(reused, held) || ReferenceEquals(reused, fresh));
        Assert.True(reused.IsEnabled);
        // Reuse gives a new creation index: 0 and 1 went to the first two entities, so this one
        // gets 2.
        Assert.Equal(2, reused.CreationIndex);
    }

    [Fact]
    public void The_checking_retain_counter_refuses_a_second_retain_and_a_stranger_release()
    {
        var owner = new object();
        var entity = _context.CreateEntity();
        entity.Retain(owner);

        // A live entity already counts one hold before the test adds its own, hence 2 here and 1
        // after the release.
        Assert.Equal(2, entity.RetainCount);
        Assert.Throws<EcsException>(() => entity.Retain(owner));
        Assert.Throws<EcsException>(() => entity.Release(new object()));

        entity.Release(owner);
        Assert.Equal(1, entity.RetainCount);
    }

    [Fact]
    public void A_reused_entity_starts_empty_and_entities_of_two_contexts_keep_their_own_components()
    {
        var other = CreateContext();
        var first = _context.CreateEntity().Named("first");
        var elsewhere = other.CreateEntity().Named("elsewhere");
        first.Destroy();

        var reused = _context.CreateEntity();

        // The destroyed entity is the only reusable one, so the same object must return, now
        // without its old name.
        Assert.Same(first, reused);
        Assert.False(reused.HasComponent(Name));
        Assert.Equal("first", NameOf(reused.Named("first")));
        Assert.Equal("elsewhere", NameOf(elsewhere));
    }

    /// <summary>
    /// Valid indices are 0 to 2, so 3 lies just past the end and -1 just before the start.
    /// </summary>
    public static TheoryData<string, Action<TestEntity>> ReadsOfAnIndexPastTheContext => new()
    {
        { "get", e => e.GetComponent(3) },
        { "has", e => e.HasComponent(3) },
        { "has all", e => e.HasComponents([Name, 3]) },
        { "add", e => e.AddComponent(3, new MarkComponent()) },
        { "replace", e => e.ReplaceComponent(-1, new MarkComponent()) },
        { "pool", e => e.CreateComponent<MarkComponent>(3) },
    };

    // Such an index is one of an extending assembly whose components were not installed.
    [Theory]
    [MemberData(nameof(ReadsOfAnIndexPastTheContext))]
    public void An_index_past_the_context_fails_with_the_library_error_that_says_to_install(string _, Action<TestEntity> read)
    {
        // The entity has a name so that the "has all" row finds its first index and goes on to the
        // invalid 3.
        var error = Assert.Throws<EcsException>(() => read(_context.CreateEntity().Named("a")));

        Assert.StartsWith("The Test context has no component ", error.Message);
        Assert.Contains("Install()", error.Hint);
    }
}
