/*
 * Covers how a context's groups follow entities as components are added, replaced and removed, and
 * what their events report. Most tests take a group from the context, change entities through the
 * chained TestWorld helpers, and then check membership or what a listener recorded. When the group
 * is taken matters: some tests make it before the entities and some after, since both must end
 * with the same membership.
 */
using Ecs;
using static Ecs.Tests.TestWorld;

namespace Ecs.Tests.Groups;

public class GroupTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no groups or entities carry over
    /// between tests.
    /// </summary>
    private readonly Context<TestEntity> _context = CreateContext();

    [Fact]
    public void Follows_its_matcher_as_components_come_and_go()
    {
        // Needs both components: the entity stays out with Name alone, enters when Age arrives and
        // leaves when Name goes.
        var group = _context.GetGroup(AllOf(Name, Age));
        var entity = _context.CreateEntity().Named("a");
        Assert.Equal(0, group.Count);

        entity.Aged(1);
        Assert.True(group.ContainsEntity(entity));

        entity.RemoveComponent(Name);
        Assert.False(group.ContainsEntity(entity));
    }

    [Fact]
    public void Equal_matchers_share_one_group_that_starts_with_the_entities_already_there()
    {
        var early = _context.CreateEntity().Named("a");

        var group = _context.GetGroup(AllOf(Name));

        // Naming Name twice gives the same set as naming it once, so the context returns the group
        // it already has.
        Assert.Same(group, _context.GetGroup(Matcher<TestEntity>.AllOf(Name, Name)));
        Assert.Equal([early], group.GetEntities([]));
    }

    [Fact]
    public void A_matcher_naming_no_component_cannot_make_a_group()
    {
        // AllOf accepts component indices or other matchers; the typed empty array settles which
        // is meant.
        var error = Assert.Throws<EcsException>(() => _context.GetGroup(Matcher<TestEntity>.AllOf(Array.Empty<int>())));

        Assert.Equal("Test cannot make a group of a matcher that names no component.", error.Message);
    }

    [Fact]
    public void Single_entity_is_null_for_none_the_entity_for_one_and_an_error_for_more()
    {
        var group = _context.GetGroup(AllOf(Mark));
        Assert.Null(group.GetSingleEntity());

        var one = _context.CreateEntity().Marked();
        Assert.Same(one, group.GetSingleEntity());

        _context.CreateEntity().Marked();
        var error = Assert.Throws<EcsException>(() => group.GetSingleEntity());
        Assert.Equal("Cannot get the single entity of Group(AllOf(Mark)): it holds 2 entities.", error.Message);
    }

    [Fact]
    public void Replacing_a_member_component_tells_removed_with_the_old_then_added_with_the_new()
    {
        var group = _context.GetGroup(AllOf(Age));
        var entity = _context.CreateEntity().Aged(1);
        var log = new List<string>();
        // The listeners are attached after Aged(1), so the log holds only the replacement. The
        // last argument is the component concerned: the old one on removal, the new one on adding.
        group.OnEntityAdded += (_, _, _, c) => log.Add($"added {((AgeComponent)c).Value}");
        group.OnEntityRemoved += (_, _, _, c) => log.Add($"removed {((AgeComponent)c).Value}");

        entity.Aged(2);

        Assert.Equal(["removed 1", "added 2"], log);
    }

    [Fact]
    public void Every_group_is_settled_before_any_listener_hears_of_a_change()
    {
        var named = _context.GetGroup(AllOf(Name));
        var notNamed = _context.GetGroup(Matcher<TestEntity>.AllOf(Age).NoneOf(Name));
        var entity = _context.CreateEntity().Aged(1);
        var seen = false;
        // Naming the entity moves it into one group and out of the other. The listener on the
        // first looks into the second, which must already have let the entity go.
        named.OnEntityAdded += (_, e, _, _) => seen = notNamed.ContainsEntity(e);

        entity.Named("a");

        Assert.False(seen);
    }

    [Fact]
    public void A_dying_entity_never_enters_a_group_while_it_loses_its_components()
    {
        var unmarked = _context.GetGroup(Matcher<TestEntity>.AllOf(Name).NoneOf(Mark));
        // Mark keeps the entity out of the group. If destruction took Mark away while Name was
        // still there and updated the group as usual, the entity would match for a moment and the
        // counter would rise.
        var entity = _context.CreateEntity().Named("a").Marked();
        var entered = 0;
        unmarked.OnEntityAdded += (_, _, _, _) => entered++;

        entity.Destroy();

        Assert.Equal(0, entered);
        Assert.Equal(0, unmarked.Count);
    }

    [Fact]
    public void Enumerating_walks_the_members_and_fails_if_the_group_changes_underneath()
    {
        var group = _context.GetGroup(AllOf(Name));
        _context.CreateEntity().Named("a");
        _context.CreateEntity().Named("b");

        var names = new List<string>();
        foreach (var entity in group)
            names.Add(NameOf(entity));
        Assert.Equal(["a", "b"], names);

        Assert.Throws<InvalidOperationException>(() =>
        {
            // Removing Name takes the entity out of the very group being walked, so the
            // enumeration throws when it tries to go on.
            foreach (var entity in group)
                entity.RemoveComponent(Name);
        });
    }

    [Fact]
    public void Entities_made_before_a_group_existed_enter_and_leave_it_like_later_ones()
    {
        // ToList creates the entities now, before either group exists; a lazy query would create
        // new ones each time it was enumerated.
        var early = Enumerable.Range(0, 20).Select(_ => _context.CreateEntity()).ToList();
        var named = _context.GetGroup(AllOf(Name));
        var aged = _context.GetGroup(AllOf(Age));

        foreach (var entity in early)
            entity.Named("a").Aged(1);
        // Of the 20 named entities one loses its name, leaving 19, while its membership in the
        // other group must not change.
        early[3].RemoveComponent(Name);

        Assert.Equal(19, named.Count);
        Assert.False(named.ContainsEntity(early[3]));
        Assert.True(aged.ContainsEntity(early[3]));
    }

    [Fact]
    public void Membership_stays_right_through_many_removals_from_the_middle()
    {
        var group = _context.GetGroup(AllOf(Age));
        var entities = Enumerable.Range(0, 40).Select(i => _context.CreateEntity().Aged(i)).ToList();

        // Destroys indices 0, 3, up to 39, which is 14 of the 40 entities, and leaves 26.
        foreach (var entity in entities.Where((_, i) => i % 3 == 0))
            entity.Destroy();

        // Compared as sets, so the test does not depend on the order the group holds its members
        // in after removals.
        var expected = entities.Where((_, i) => i % 3 != 0).ToHashSet();
        Assert.Equal(expected, group.GetEntities([]).ToHashSet());
        Assert.All(expected, e => Assert.True(group.ContainsEntity(e)));
    }
}
