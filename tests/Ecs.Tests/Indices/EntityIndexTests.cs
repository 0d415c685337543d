/*
 * Covers indices that file a group's entities under a key computed by a function, either many
 * entities per key or one. An index is built over a group, takes in the members already there and
 * then follows the group's changes, so the tests only alter entities and look keys up. Filing
 * errors surface from the call that changed the entity, not from a later lookup.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Indices;

public class EntityIndexTests
{
    private readonly Context<TestEntity> _context = CreateContext();

    /// <summary>
    /// Takes the age from the component handed in if it is an AgeComponent; for null or another
    /// type the cast gives null and the entity's own Age is read instead.
    /// </summary>
    private static int AgeOf(TestEntity entity, IComponent? component) =>
        ((component as AgeComponent) ?? (AgeComponent)entity.GetComponent(Age)).Value;

    [Fact]
    public void A_plain_index_files_entities_under_their_key_and_follows_replacements()
    {
        var index = new EntityIndex<TestEntity, int>("Ages", _context.GetGroup(AllOf(Age)), AgeOf);
        var a = _context.CreateEntity().Aged(1);
        var b = _context.CreateEntity().Aged(1);

        // Sorted by creation so that the test does not rely on the order within a key.
        Assert.Equal([a, b], index.GetEntities(1).OrderBy(e => e.CreationIndex));

        // Replacing the age must take a from key 1 and file it under 2, leaving b alone under 1.
        a.Aged(2);
        Assert.Equal([b], index.GetEntities(1));
        Assert.Equal([a], index.GetEntities(2));

        b.Destroy();
        Assert.Empty(index.GetEntities(1));
        // A key that was never used gives an empty result rather than an error.
        Assert.Empty(index.GetEntities(99));
    }

    [Fact]
    public void An_index_starts_with_the_members_its_group_already_has()
    {
        var early = _context.CreateEntity().Aged(4);

        var index = new PrimaryEntityIndex<TestEntity, int>("Age", _context.GetGroup(AllOf(Age)), AgeOf);

        Assert.Same(early, index.GetEntity(4));
    }

    [Fact]
    public void A_primary_index_holds_one_entity_per_key()
    {
        var index = new PrimaryEntityIndex<TestEntity, int>("Age", _context.GetGroup(AllOf(Age)), AgeOf);
        var entity = _context.CreateEntity().Aged(7);

        Assert.Same(entity, index.GetEntity(7));
        Assert.Null(index.GetEntity(8));
        // The second entity with age 7 is refused while its component is being added, so the error
        // comes out of Aged.
        var error = Assert.Throws<EcsException>(() => _context.CreateEntity().Aged(7));
        Assert.Equal("Age already holds an entity for the key '7', so it cannot file Entity_1(Age).", error.Message);
    }

    [Fact]
    public void An_index_over_unmarked_entities_lets_go_of_an_entity_when_it_is_marked()
    {
        var unmarked = _context.GetGroup(Matcher<TestEntity>.AllOf(Age).NoneOf(Mark));
        var index = new PrimaryEntityIndex<TestEntity, int>("Unmarked", unmarked, AgeOf);
        var entity = _context.CreateEntity().Aged(3);

        // Marking takes the entity out of the group though its age stays 3, so the index must drop
        // key 3 and file it again once the mark is gone.
        entity.Marked();
        Assert.Null(index.GetEntity(3));

        entity.RemoveComponent(Mark);
        Assert.Same(entity, index.GetEntity(3));
    }

    [Fact]
    public void A_null_key_is_refused_with_a_clear_error()
    {
        // The group is still empty, so building the index succeeds; the null key is met when the
        // first named entity enters.
        var index = new EntityIndex<TestEntity, string>("Names", _context.GetGroup(AllOf(Name)), (e, c) => null!);

        var error = Assert.Throws<EcsException>(() => _context.CreateEntity().Named("a"));

        Assert.Equal("Names cannot file Entity_0(Name): its key is null.", error.Message);
        Assert.Equal("Names", index.Name);
    }
}
