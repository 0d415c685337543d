/*
 * Pins down how a component marked unique behaves when it is reached through its context instead
 * of through an entity. The tests set, replace, read and remove such components on a GameContext,
 * then check which entity holds them and how many entities remain. Misuse has to end in an
 * EcsException, whose message and hint are compared word for word.
 */
using Ecs;

namespace Ecs.Tests.Generated;

using Contexts = global::Contexts;

public class UniqueComponentTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so every entity
    /// count below starts at zero.
    /// </summary>
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void Set_creates_one_entity_replace_changes_it_and_remove_destroys_it_whole()
    {
        var entity = _game.SetCurrentLevel(3);
        Assert.Same(entity, _game.currentLevelEntity);
        Assert.Equal(3, _game.currentLevel.Value);

        _game.ReplaceCurrentLevel(4);
        Assert.Same(entity, _game.currentLevelEntity);
        // Read through the entity this time, to show that the value lives on the entity that Set
        // returned.
        Assert.Equal(4, entity.currentLevel.Value);

        // A second component makes the entity more than a holder of the level: removing the level
        // must still destroy it, not just strip one component.
        entity.isTopModal = true;
        _game.RemoveCurrentLevel();
        Assert.False(entity.IsEnabled);
        Assert.False(_game.hasCurrentLevel);
        Assert.Equal(0, _game.Count);
    }

    [Fact]
    public void Replace_sets_the_component_when_no_entity_holds_it()
    {
        _game.ReplaceCurrentLevel(5);

        Assert.Equal(5, _game.currentLevel.Value);
        Assert.Equal(1, _game.Count);
    }

    /// <summary>
    /// Each row holds a label, the set to run twice, the message and the hint. The rows differ in
    /// how the type is named: the message keeps the dot of Zelvra.CubeRotationsComponent while the
    /// members join it to ZelvraCubeRotations, and CurrentLevelMetaData has no Component suffix to
    /// drop.
    /// </summary>
    public static TheoryData<string, Action<GameContext>, string, string> SecondSets => new()
    {
        {
            "plain", game => game.SetCurrentLevel(1),
            "Could not set CurrentLevel!\nGame already has an entity with CurrentLevelComponent!",
            "You should check if the context already has a currentLevelEntity before setting it or use context.ReplaceCurrentLevel()."
        },
        {
            "namespaced", game => game.SetZelvraCubeRotations(1),
            "Could not set ZelvraCubeRotations!\nGame already has an entity with Zelvra.CubeRotationsComponent!",
            "You should check if the context already has a zelvraCubeRotationsEntity before setting it or use context.ReplaceZelvraCubeRotations()."
        },
        {
            "without suffix", game => game.SetCurrentLevelMetaData("a"),
            "Could not set CurrentLevelMetaData!\nGame already has an entity with CurrentLevelMetaData!",
            "You should check if the context already has a currentLevelMetaDataEntity before setting it or use context.ReplaceCurrentLevelMetaData()."
        },
    };

    [Theory]
    [MemberData(nameof(SecondSets))]
    public void A_second_set_fails_with_the_message_and_hint_and_creates_nothing(string _, Action<GameContext> set,
        string message, string hint)
    {
        set(_game);

        // The same delegate succeeded just above, so only the existing holder can make it fail
        // now. The count of 1 at the end proves that the failed call left no empty entity behind.
        var error = Assert.Throws<EcsException>(() => set(_game));

        Assert.Equal(message, error.Message);
        Assert.Equal(hint, error.Hint);
        Assert.Equal(1, _game.Count);
    }

    [Fact]
    public void Reading_or_removing_a_unique_component_nobody_holds_is_an_error()
    {
        // Asking for the holder gives null, whereas asking for the value throws, so callers that
        // are unsure should test the entity or the has property first.
        Assert.Null(_game.currentLevelEntity);
        var read = Assert.Throws<EcsException>(() => _game.currentLevel);
        Assert.Equal("Could not read CurrentLevel!\nGame has no entity with CurrentLevelComponent!", read.Message);
        Assert.Throws<EcsException>(_game.RemoveCurrentLevel);
    }

    [Fact]
    public void Two_holders_of_a_unique_component_make_its_lookup_fail()
    {
        // Adding through an entity does not check for another holder, so two can exist; the lookup
        // is where the clash comes out.
        _game.CreateEntity().AddCurrentLevel(1);
        _game.CreateEntity().AddCurrentLevel(2);

        Assert.Throws<EcsException>(() => _game.currentLevelEntity);
    }

    [Fact]
    public void A_unique_flag_creates_an_entity_holding_only_the_flag_and_clearing_it_destroys_that_entity()
    {
        _game.isLevelComplete = true;
        var entity = _game.levelCompleteEntity!;
        Assert.Equal([GameComponentsLookup.LevelComplete], entity.GetComponentIndices());

        // Setting a flag that is already set must not create a second entity.
        _game.isLevelComplete = true;
        Assert.Equal(1, _game.Count);

        // With the level added, the entity would still hold something once the flag is gone, yet
        // clearing the flag destroys it.
        entity.AddCurrentLevel(1);
        _game.isLevelComplete = false;
        Assert.False(entity.IsEnabled);
        Assert.False(_game.isLevelComplete);

        // Clearing a flag nobody holds does nothing, unlike RemoveCurrentLevel, which throws in
        // that case.
        _game.isLevelComplete = false;
        Assert.Equal(0, _game.Count);
    }
}
