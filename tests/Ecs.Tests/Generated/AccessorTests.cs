/*
 * Uses the members generated for the declared components as game code would: data accessors,
 * flags, listeners, matchers and the interfaces shared between contexts. The tests start from a
 * new Contexts root, change entities through those members and compare the result with the
 * library's own view, such as pools, collectors and errors. They also fix the naming rules,
 * because a changed member name would break callers at compile time.
 */
using Ecs;

namespace Ecs.Tests.Generated;

using Contexts = global::Contexts;

public class AccessorTests
{
    private readonly Contexts _contexts = new();
    /// <summary>
    /// Shortens access to the game context; the other contexts are reached through _contexts.
    /// </summary>
    private GameContext Game => _contexts.game;

    [Fact]
    public void Data_members_add_read_replace_and_remove_the_component_taking_instances_from_the_pool()
    {
        var entity = Game.CreateEntity();

        entity.AddIdleArea(2, 3);
        Assert.True(entity.hasIdleArea);
        Assert.Equal((2, 3), (entity.idleArea.IslandIndex, entity.idleArea.AreaIndex));
        entity.ReplaceIdleArea(4, 5);
        Assert.Equal((4, 5), (entity.idleArea.IslandIndex, entity.idleArea.AreaIndex));
        // Kept before the removal, as the getter throws once the component is gone.
        var removed = entity.idleArea;
        entity.RemoveIdleArea();
        Assert.False(entity.hasIdleArea);

        var other = Game.CreateEntity();
        other.AddIdleArea(6, 7);
        // The removed instance comes back from the pool, so the add must overwrite every field: 4
        // and 5 become 6 and 7.
        Assert.Same(removed, other.idleArea);
        Assert.Equal((6, 7), (other.idleArea.IslandIndex, other.idleArea.AreaIndex));
    }

    [Fact]
    public void The_library_errors_pass_through_unchecked()
    {
        var entity = Game.CreateEntity();
        entity.AddIdleArea(1, 1);

        // The generated members neither check nor catch, so a double add, a read and a removal of
        // an absent component all surface as the library's exception.
        Assert.Throws<EcsException>(() => entity.AddIdleArea(1, 1));
        Assert.Throws<EcsException>(() => entity.currentLevel);
        Assert.Throws<EcsException>(entity.RemoveCurrentLevel);
    }

    [Fact]
    public void Setting_a_flag_to_the_value_it_has_changes_nothing()
    {
        // Watches both directions, so an unneeded add and an unneeded removal would each be
        // counted.
        var collector = Game.CreateCollector(GameMatcher.TopModal.AddedOrRemoved());
        var entity = Game.CreateEntity();

        entity.isTopModal = false;
        Assert.Equal(0, collector.Count);

        entity.isTopModal = true;
        // The real change from false to true was collected; clearing it leaves only what the
        // repeated assignment might add.
        collector.ClearCollectedEntities();
        entity.isTopModal = true;
        Assert.Equal(0, collector.Count);
        Assert.True(entity.isTopModal);
    }

    [Fact]
    public void Flagged_entities_share_one_instance_while_the_pool_is_empty()
    {
        var a = Game.CreateEntity();
        var b = Game.CreateEntity();

        a.isTopModal = true;
        b.isTopModal = true;

        // A flag has no fields, so entities can share an instance without seeing each other's
        // data.
        Assert.Same(a.GetComponent(GameComponentsLookup.TopModal), b.GetComponent(GameComponentsLookup.TopModal));
    }

    [Fact]
    public void Declared_prefixes_namespaces_and_bare_type_names_shape_the_member_names()
    {
        var entity = Game.CreateEntity();
        // Shows where the names come from: FlagPrefix gives "do", "are" and "has" in place of
        // "is", the Zelvra namespace becomes a prefix, and a type without the Component suffix
        // keeps its whole name. Flags of unique components are set on the context itself.
        entity.doIdleAreaCollect = true;
        entity.AddZelvraCubeRotations(2);
        _contexts.app.areAdsBlocked = true;
        Game.hasChallengeGroupUsedButton = true;
        Game.SetCurrentLevelMetaData("first");
        _contexts.config.CreateEntity().AddIRemoteConfig(null);

        Assert.True(entity.doIdleAreaCollect);
        Assert.Equal(2, entity.zelvraCubeRotations.Value);
        Assert.True(_contexts.app.areAdsBlocked);
        Assert.True(Game.hasChallengeGroupUsedButton);
        Assert.Equal("first", Game.currentLevelMetaData.Name);
        // A null value still counts as a component, so hasIRemoteConfig is true while Value is
        // null.
        Assert.Single(_contexts.config.GetEntities(), e => e.hasIRemoteConfig && e.iRemoteConfig.Value is null);
    }

    [Fact]
    public void Adding_a_listener_creates_the_list_and_removing_it_may_keep_or_drop_the_component()
    {
        var entity = Game.CreateEntity();
        var listener = new Recorder([], "a");

        entity.AddTopModalListener(listener);
        Assert.Equal([listener], entity.topModalListener.value);
        var list = entity.topModalListener.value;
        // Adding the same listener again appends to the existing list without looking for
        // duplicates.
        entity.AddTopModalListener(listener);
        Assert.Same(list, entity.topModalListener.value);
        Assert.Equal(2, list.Count);

        // One call removes one registration, so 2 becomes 1 and then 0. The second call keeps the
        // component with its empty list, where the default would drop it.
        entity.RemoveTopModalListener(listener);
        entity.RemoveTopModalListener(listener, removeComponentWhenEmpty: false);
        Assert.Empty(entity.topModalListener.value);

        entity.AddTopModalListener(listener);
        entity.RemoveTopModalListener(listener);
        Assert.False(entity.hasTopModalListener);
        // With the component dropped there is no list to remove from, and the library error comes
        // through.
        Assert.Throws<EcsException>(() => entity.RemoveTopModalListener(listener));
    }

    [Fact]
    public void Each_component_has_one_cached_matcher_that_prints_its_registry_name()
    {
        Assert.Same(GameMatcher.CurrentLevel, GameMatcher.CurrentLevel);
        // The matcher shares the names array of the lookup, which lets it print names instead of
        // indices.
        Assert.Same(GameComponentsLookup.componentNames, GameMatcher.CurrentLevel.ComponentNames);
        Assert.Equal("AllOf(CurrentLevel)", GameMatcher.CurrentLevel.ToString());
        Assert.Equal("AllOf(Position3).AnyOf(TopModal, ZelvraCubeRotations)",
            GameMatcher.AllOf(GameMatcher.Position3).AnyOf(GameMatcher.TopModal, GameMatcher.ZelvraCubeRotations)
                .ToString());
        // The arguments arrive as GameTag, Destroyed but print as Destroyed, GameTag, so the text
        // does not depend on the order they were passed in.
        Assert.Equal("AnyOf(Destroyed, GameTag)",
            GameMatcher.AnyOf(GameComponentsLookup.GameTag, GameComponentsLookup.Destroyed).ToString());
    }

    [Fact]
    public void Shared_components_can_be_handled_through_their_interfaces_in_every_context()
    {
        // Five contexts declare the game tag; App has only the destroyed flag, so it joins in the
        // next array.
        IGameTagEntity[] tagged = [_contexts.game.CreateEntity(), _contexts.audio.CreateEntity(),
            _contexts.config.CreateEntity(), _contexts.gameState.CreateEntity(), _contexts.input.CreateEntity()];
        IDestroyedEntity[] destroyable = [.. tagged.Cast<IDestroyedEntity>(), _contexts.app.CreateEntity()];

        foreach (var entity in tagged)
            entity.AddGameTag("Zelvra");
        foreach (var entity in destroyable)
            entity.isDestroyed = true;

        Assert.All(tagged, e => Assert.Equal("Zelvra", e.gameTag.Value));
        Assert.All(destroyable, e => Assert.True(e.isDestroyed));
    }
}
